/*
 * Checks how enemies behave in a battle room: stuns, pushes, damage, death, movement around
 * obstacles and the stats they start with. Ring builds a room, from a small map where the layout
 * matters, with the hero at "@" and the enemy at "1". Tests act through the enemy or its ability
 * owner, let game time run and then read positions, flags or recorded events. Where an enemy's own
 * walking would disturb a measurement, it is first given a task that only waits.
 */
using AbilitySystemNextGen;
using AI;
using Content.Enemies;
using Enemy;
using Engine.Behaviours;
using Tolmar.Domain;

namespace Tests.FightingTests;

public class EnemyTests
{
    [Fact]
    public void AStunnedEnemyStaysStillForTheWholeStunAndWakesOnlyIfItsAiIsOn()
    {
        using var ring = new Ring("Skeleton");
        // The skeleton has to be walking first, or standing still would prove nothing about the
        // stun.
        ring.Game.WaitUntil(() => ring.Enemy.velocity > 0);

        ring.EnemyOwner.Stunned = true;
        var place = ring.Enemy.Node.Position;
        ring.Game.Run(2);
        Assert.Equal(place, ring.Enemy.Node.Position);
        Assert.True(ring.Enemy.CanAim());

        // The enemy is switched off before the stun ends, so the end of the stun alone must not
        // set it moving.
        ring.Enemy.Enabled = false;
        ring.EnemyOwner.Stunned = false;
        ring.Game.Run(2);
        Assert.Equal(place, ring.Enemy.Node.Position);

        ring.Enemy.Enabled = true;
        ring.Game.WaitUntil(() => ring.Enemy.velocity > 0);
    }

    [Fact]
    public void AnEnemyMadeInBattleTakesElementAndTreeFromItsDefinition()
    {
        using var ring = new Ring("Scarecrow");
        var definition = Bestiary.Of("Skeleton").Copy();
        definition.element = Element.Ice;
        // The model carries no behaviour tree, so the one that later makes the enemy attack has to
        // come from the definition.
        Assert.Null(definition.model.Node.Get<BehaviourTree>());

        var enemy = Runtime.OnBattle.GameObjectsFactory.EnemyInstantiate(
            definition, 1, new() { hpMultiplicator = 1, damageMultiplicator = 1 }, Vector3.UnitX * 3, 2);
        enemy.Enabled = true;

        Assert.Equal(Element.Ice, enemy.element);
        ring.Game.WaitUntil(() => ring.Hero.Stats.CurrentStats.health < ring.Hero.Stats.DefaultStats.health);
        Assert.True(enemy.Node.Require<BrainAI>().IsEnabled());
    }

    [Theory]
    [InlineData(1, 10, 1)]
    [InlineData(3, 50, 1)]
    [InlineData(10, 100, 9)]
    [InlineData(12, 100, 9)]
    public void StatsComeFromTheFirstRowAtOrAboveTheLevelWithGapsFilledFromBelow(int level, float health, float damage)
    {
        // The rows are out of order and have gaps on purpose. Level 3 takes the row for 5: health
        // 50, while damage 1 and speed 3 come from the row for 1. Level 10 takes its own row and
        // only borrows the speed. Level 12 lies above them all and gets the highest row, the one
        // for 10.
        var definition = new EnemyDesignerData
        {
            stats = [new(10, 100, 9, default, default, default), new(1, 10, 1, 2, 3, 0), new(5, 50, default, default, default, default)],
        };

        var row = definition.StatsFor(level);

        Assert.Equal((health, damage, 3), (row.health.Value, row.damage.Value, row.movementSpeed.Value));
    }

    [Fact]
    public void AHitSquashesAndPushesAndDeathPlaysOutBeforeTheBodyGoes()
    {
        using var ring = new Ring("Slime");
        // With an order to wait, the slime does not walk, so its change of place is due to the
        // push alone.
        ring.Order(new WaitTask(0));
        var (enemy, model) = (ring.Enemy, EnemyDesignerData.FindEnemyModel(ring.Enemy.Node)!);
        var place = enemy.Node.Position;

        ring.EnemyOwner.TakeDamage(null, null, DamageValue.Fixed(1, Element.None));
        ring.EnemyOwner.Impact(Vector3.Right * 15);
        // The squash is brief: it is looked for after 0.06 seconds and must be gone a second
        // later.
        ring.Game.Run(0.06f);
        Assert.True(model.LocalScale.Y < 0.9f);
        ring.Game.Run(1);
        Assert.Equal(Vector3.One, model.LocalScale);
        Assert.InRange(enemy.Node.Position.X - place.X, 0.8f, 1.1f);

        enemy.Die();
        // Death is sampled at three moments: at 0.3 seconds the model still shows, at 0.8 it is
        // hidden while the enemy's node stays active, and at 1.8 the node is inactive too.
        ring.Game.Run(0.3f);
        Assert.True(model.ActiveInScene);
        ring.Game.Run(0.5f);
        Assert.True(!model.ActiveInScene && enemy.Node.Active);
        ring.Game.Run(1);
        Assert.True(enemy.dieFxComplete && !enemy.Node.Active);
    }

    [Fact]
    public void MeleeDamageLandsAtTheStrikeAndCanBeSteppedAwayFrom()
    {
        using var ring = new Ring("Skeleton");
        var (starts, hits) = (Ring.Record(Ring.Events.EnemyAttackStart), Ring.Record(Ring.Events.PlayerHit));

        ring.Game.WaitUntil(() => starts.Count == 1);
        var windUp = Time.Elapsed;
        ring.Game.WaitUntil(() => hits.Count == 1);
        // The strike comes at a fraction of an attack lasting 0.85 seconds; 0.07 seconds of
        // tolerance allow for whole frames.
        Assert.Equal(0.85 * Content.Kit.Moves.StrikeAt, Time.Elapsed - windUp, 0.07);

        ring.Game.WaitUntil(() => starts.Count == 2);
        // The hero leaves 0.2 seconds into the second attack, before its strike, so the first hit
        // remains the only one.
        ring.Game.Run(0.2f);
        ring.Game.PressKey(InputKey.Down, hold: 0.5f);
        Assert.Single(hits);
    }

    [Theory]
    [InlineData("Skeleton", false)]
    [InlineData("Jelly", true)]
    public void WalkersGoRoundWaterAndFlyersCrossIt(string kind, bool crosses)
    {
        using var ring = new Ring(kind, """
            .....1.....
            ...........
            ..~~~~~~~~~
            ...........
            .....@.....
            """);
        var leftmost = 0f;

        ring.Game.WaitUntil(() =>
        {
            leftmost = MathF.Min(leftmost, ring.Enemy.Node.Position.X);
            return Vector3.Distance(ring.Enemy.Node.Position, ring.Hero.Node.Position) < 2.1f;
        });

        // The water leaves only the two leftmost columns free, at about X -5 and -4. A walker has
        // to pass -3.5 to get round it, while a flyer comes straight across and stays to the
        // right.
        Assert.Equal(crosses, leftmost > -3.5f);
    }

    [Fact]
    public void ASplitterHoldsTheRoomUntilItsPiecesAreDead()
    {
        using var ring = new Ring("Magma");
        var cleans = Ring.Record(Ring.Events.SectionClean);

        ring.Enemy.Die();
        ring.Game.Run(3);
        // The dead splitter is no longer enabled, so the filter leaves its two pieces. While they
        // live, no clean section may be reported.
        Assert.Equal(["Ember", "Ember"], ring.Enemies.Where(enemy => enemy.Enabled).Select(enemy => enemy.BaseName));
        Assert.Empty(cleans);

        Array.ForEach(ring.Enemies, enemy => enemy.Die());
        ring.Game.WaitUntil(() => cleans.Count == 1);
    }

    [Fact]
    public void ADecoyFadesEvenWhenTheRoomIsClearedFirst()
    {
        using var ring = new Ring("Slime");
        var slime = ring.Enemy;
        // The ability that raises the decoy normally runs on damage; here it is taken out and
        // executed directly, with the hero as its owner.
        var raise = Content.Abilities.AbilityContent.Find("Decoy").bulletAddition.executeAbilityOnDamage[0].ability;
        raise.Execute(new AbilityContext(), Runtime.AbilityEnvironment, ring.HeroOwner);
        ring.Game.Run(2);
        // The decoy stands among the enemies in the list, but its battle side differs from the
        // slime's.
        var decoy = Assert.Single(ring.Enemies, enemy => enemy.BattleSide != slime.BattleSide);

        // The slime's death clears the room while the decoy is still up; it must end all the same,
        // within seven seconds.
        slime.Die();

        ring.Game.WaitUntil(() => decoy.dieFxComplete, limit: 7);
    }

    [Fact]
    public void ACrateCostsOneHealthAHitAndBlocksUntilItBreaks()
    {
        using var ring = new Ring("Skeleton", """
            .....1.....
            #####c#####
            ...........
            .....@.....
            """);
        var crate = Array.Find(ring.Enemies, enemy => enemy.BaseName == Bestiary.Crate)!;
        var skeleton = Array.Find(ring.Enemies, enemy => enemy.BaseName == "Skeleton")!;
        // A hit of 500 takes one health from the crate, so it survives two and breaks at the
        // third.
        void Hit() => crate.Node.Require<IAbilityOwner>().TakeDamage(null, null, DamageValue.Fixed(500, Element.None));

        Hit();
        Hit();
        ring.Game.Run(4);
        // Z falls towards the hero, so a larger Z than the crate's means that the skeleton is
        // still behind the wall. The crate fills its only gap.
        Assert.True(!crate.isDie && skeleton.Node.Position.Z > crate.Node.Position.Z);

        Hit();
        ring.Game.WaitUntil(() => crate.isDie && skeleton.Node.Position.Z < crate.Node.Position.Z, limit: 6);
    }

    [Fact]
    public void OnlyTheHeroDealsDamageThatIsNotFixed()
    {
        using var ring = new Ring("Scarecrow");
        var blow = new DamageValue(1, Tolmar.Battle.AttackType.Default, Element.None);
        var obstacle = new ObstacleAbilityEnemy(Node.Spawn("Mine"));

        // Damage that is not fixed is refused in two ways: an obstacle as source gives an argument
        // error, another enemy's side a not-supported error.
        var error = Assert.Throws<ArgumentException>(() => ring.EnemyOwner.TakeDamage(null, obstacle, blow));
        Assert.Equal("Non fixed damage from unknown source not supported", error.Message);
        Assert.Throws<NotSupportedException>(() => ring.EnemyOwner.TakeDamage(null, ring.EnemyOwner, blow));
        Assert.Same(ring.HeroOwner, obstacle.Target);
    }

    [Theory]
    [InlineData("Skeleton")]
    [InlineData("EpicSkeleton")]
    public void APushThatAStunInterruptsSlidesOverTheFloorAndStopsAtAWall(string kind)
    {
        using var ring = new Ring(kind, """
            ...........
            ......#....
            .....1#....
            ......#....
            .....@.....
            """);
        ring.Perform(new WaitTask(0));
        var place = ring.Enemy.Node.Position;

        // The stun follows the push at once, before any frame has run, so the slide happens
        // entirely while stunned.
        ring.EnemyOwner.Impact(Vector3.Right * 30);
        ring.EnemyOwner.Stunned = true;
        ring.Game.Run(1);

        // At least 0.02 shows that the stun did not swallow the push, and at most 0.5 that the
        // wall held. The unchanged Z rules out a slide along it.
        Assert.InRange(ring.Enemy.Node.Position.X - place.X, 0.02f, 0.5f);
        Assert.Equal(place.Z, ring.Enemy.Node.Position.Z, 0.01);
    }

    [Fact]
    public void ASplitterThatIsRemovedSilentlyLeavesNoPieces()
    {
        using var ring = new Ring("Magma");

        // Unlike Die, which releases two embers from the same enemy, this removal must leave none.
        ring.Enemy.SilenceInstantKill();
        ring.Game.Run(1);

        Assert.DoesNotContain(ring.Enemies, enemy => enemy.BaseName == "Ember");
    }

    [Fact]
    public void TheSpawnAndSpecialAttackFlagsFallWithTheirAnimations()
    {
        using var ring = new Ring("Scarecrow");
        var animation = ring.Enemy.enemyAnimationController!;

        // The waits are the checks here: each flag has to fall within three seconds of its
        // animation's start.
        animation.Spawn();
        ring.Game.WaitUntil(() => !animation.InSpawn, limit: 3);
        animation.AdditionAttack();
        ring.Game.WaitUntil(() => !animation.IsAttacking, limit: 3);
    }
}
