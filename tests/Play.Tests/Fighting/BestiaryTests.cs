/*
 * Puts the kinds of enemy listed in the bestiary into one room and checks that they can fight, be
 * killed and, for bosses, change phase. Fighters and Bosses build the test cases from the
 * bestiary, so a new kind is covered without a change here. The tests record battle events through
 * Ring and mostly wait for a condition within a time limit, since fights have no fixed length. The
 * last test compares task types in code with those used in behaviour trees.
 */
using AI.Actions;
using Content.Enemies;
using Enemy;
using Engine.Behaviours;

namespace Tests.FightingTests;

public class BestiaryTests
{
    private const string Room = """
        ...........
        .p...1...p.
        ...........
        ...........
        ##.......~~
        ...........
        .....@.....
        ...........
        ...........
        """;

    /// <summary>
    /// The scarecrow is left out because these cases must hurt the hero.
    /// </summary>
    public static TheoryData<string> Fighters => [.. Bestiary.Kinds.Select(kind => kind.Id).Except(["Scarecrow"])];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void EveryEnemyKeepsHurtingAHeroWhoStandsStillAndCanBeKilled(string id)
    {
        using var ring = new Ring(id, Room);
        var (enemy, hits) = (ring.Enemy, Ring.Record(Ring.Events.PlayerHit));
        // Current and default health are both raised, so that the hero outlives the long wait
        // below.
        ring.Hero.Stats.CurrentStats.health = ring.Hero.Stats.DefaultStats.health = 1_000_000;

        // Three hits show a lasting threat, but an enemy that dies in its own attack can manage
        // only one.
        ring.Game.WaitUntil(() => hits.Count >= 3 || (hits.Count > 0 && enemy.isDie), limit: 120);
        ring.Hero.PlayerAttack.AllowAttack();
        // Enemies that appear during the fight, such as the pieces of a splitter, have to die as
        // well.
        ring.Game.WaitUntil(() => ring.Enemies.All(each => each.isDie), limit: 180);

        // A text without a translation comes back as its key, so equality would mean that the name
        // is missing.
        Assert.NotEqual($"enemy.name.{id}", Localization.Text($"enemy.name.{id}"));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ABossUsesEveryAttackItHasAndGrowsFuriousAtHalfHealth(string id)
    {
        using var ring = new Ring(id, Room);
        ring.Game.MakeHeroImmortal();
        var casts = Ring.Record(Ring.Events.AbilityExecuted);
        // Attacks count as the boss's own when their id starts with its id; those ending in "Bump"
        // are not required.
        var attacks = Bestiary.AttacksOf(Bestiary.Of(id)).Select(attack => attack.id)
            .Where(attack => attack.StartsWith(id) && !attack.EndsWith("Bump")).ToList();

        // The boss gets 25 seconds in its calm phase before a third of its health puts it below
        // half. Casts from both phases count.
        ring.Game.Run(25);
        ring.Enemy.CurrentStats.health = ring.Enemy.DefaultStats.health / 3;
        ring.Game.WaitUntil(() => attacks.TrueForAll(attack => casts.Exists(cast => cast.name == attack)), limit: 120);

        // An empty list would satisfy the wait above, so a minimum number of attacks is required.
        Assert.True(attacks.Count >= 3);
        ring.Game.WaitUntil(() => ring.Enemy.enemyAnimationController!.attackSpeedMul > 1);
    }

    [Fact]
    public void ABossWoundedWhileStunnedInItsCalmPhaseWakesFuriousWithTheWholeRoomToMoveIn()
    {
        using var ring = new Ring("Yeti", Room);
        ring.Game.MakeHeroImmortal();
        var movement = ring.Enemy.Node.Require<EnemyMovementController>();
        ring.Game.WaitUntil(() => movement.IsPadded);

        // The wound falls within the stun, when the boss cannot act on it. The change of phase
        // must not be lost: it has to show after waking, in a faster attack and in movement
        // without padding.
        ring.EnemyOwner.Stunned = true;
        ring.Enemy.CurrentStats.health = ring.Enemy.DefaultStats.health / 3;
        ring.Game.Run(1);
        ring.EnemyOwner.Stunned = false;

        ring.Game.WaitUntil(() => ring.Enemy.enemyAnimationController!.attackSpeedMul > 1);
        Assert.False(movement.IsPadded);
    }

    public static TheoryData<string> Bosses => [.. Bestiary.Kinds.Where(kind => kind.Rank == IsBoss.Boss).Select(kind => kind.Id)];

    [Fact]
    public void EveryTaskThatAnEnemyCanUseIsInSomeTree()
    {
        using var game = Play.Rules();
        var used = Bestiary.All.SelectMany(Bestiary.TasksOf).Select(task => task.GetType());
        // Abstract types are skipped, since no tree can hold an instance of one.
        var tasks = typeof(BTAttackAction).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TreeTask)) && !type.IsAbstract);

        // One always reports an error, and the other acts only on the hero.
        Assert.Equal([nameof(BTEquipAbilityAction), nameof(BTSetAllowAttackAction)], tasks.Except(used).Select(type => type.Name).Order());
    }
}
