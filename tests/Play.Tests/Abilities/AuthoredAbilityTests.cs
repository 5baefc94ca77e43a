/*
 * Puts the authored abilities to use in a room with four dummies and checks that they start, hit
 * and end. A test picks up or uses abilities, lets game time run and reads what ShootingRange has
 * recorded, such as Started, Hits and Running. Tests that leave runs open finish with
 * AssertAllEnd, which stops what is held and then looks for leftovers.
 */
using AbilitySystemNextGen;
using Content.Abilities;
using Content.Gear;
using Environment;
using Tolmar.Domain;

namespace Tests.AbilityTests;

/// <summary>Every ability that the hero can have, in a real room against enemies that stand and take it.</summary>
public sealed class AuthoredAbilityTests : ShootingRange
{
    private readonly EnemyActor[] dummies;

    public AuthoredAbilityTests()
    {
        dummies = [Dummy(0, 2), Dummy(2.2f, 0), Dummy(1, 4), Dummy(-1, 5.5f)];
        Wall(0, 10, 30, 1);
    }

    public static TheoryData<string> RunAbilityIds
    {
        get
        {
            // The ids are needed before a test instance exists, so a host of their own is opened
            // and closed once they are copied.
            using var host = Host.Headless();
            return [.. RunAbilities.All().Select(ability => ability.id)];
        }
    }

    [Theory]
    [MemberData(nameof(RunAbilityIds))]
    public void ARunAbilityStartsAllItsPartsAndEnds(string id)
    {
        // BulletAddition parts are not waited for, but the parts nested inside them are, as Of has
        // already walked through them.
        var parts = AbilityParts.Of(AbilityContent.Find(id)).Where(part => part.type != AbilityType.BulletAddition)
            .Select(part => part.id).ToList();
        PickUp(id);
        Hero.Stats.CurrentStats.attackPerSecond = 5;
        // Attacking, being hit and a kill give parts that wait for such an event their cue.
        Attack.AllowAttack();
        Hurt(600, by: dummies[0]);
        dummies[^1].Die();

        Game.Run(1);
        Game.WaitUntil(() => parts.All(Started.Contains), limit: 20, $"all of {string.Join(", ", parts)}");

        AssertAllEnd();
    }

    [Fact]
    public void AllRunAbilitiesTogetherEnd()
    {
        PickUp([.. RunAbilities.All().Select(ability => ability.id)]);
        Attack.AllowAttack();
        Hurt(100, by: dummies[0]);

        Game.Run(22);

        Assert.Contains(dummies, dummy => dummy.isDie);
        AssertAllEnd();
    }

    [Fact]
    public void EveryWeaponHitsAndEveryOtherAbilityRuns()
    {
        foreach (var weapon in Enum.GetValues<WeaponType>())
        {
            // Replacing the whole list leaves this weapon's attack as the one to score; its id
            // must be the enum name plus "Attack".
            Attack.abilities = [WeaponAttacks.For(weapon, Element.Fire)];
            Shoot(1);
            Assert.Contains(Hits, hit => hit.AbilityId == $"{weapon}Attack");
        }

        var constants = Runtime.ConstantGameSettings.runtimeAbilities;
        // Reflection picks up new fields of RuntimeAbilities unasked, but a field of another type
        // would fail the cast.
        var others = typeof(RuntimeAbilities).GetFields().Select(field => (AbilityNextGen)field.GetValue(constants)!)
            .Concat(Items.All().SelectMany(item => item.abilities).Where(skill => skill.showInUI));
        foreach (var ability in others)
        {
            Use(ability, on: dummies[0]);
            Game.Run(1.2f);
        }

        AssertAllEnd();
    }

    [Fact]
    public void TheAuthoredAbilitiesCoverEveryKindOfModule() =>
        Assert.Equal(
            Enum.GetValues<AbilityType>(),
            AbilityContent.Named.SelectMany(AbilityParts.Of).Select(part => part.type).Distinct().Order());

    [Fact]
    public void AGiftOpensTheChoiceAndASpinDropsItsWheel()
    {
        List<string> asked = [];
        Battle.InGameInterruptions.Subscribe(request => asked.Add(request.Source));

        PickUp("AbilityChoice", "LuckySpin");

        Assert.Equal(["AbilityChoice", "LuckySpin"], asked);
        Assert.Empty(Running);
        Game.WaitFor<UI.AbilityWheel.ChoiceSkillView>();
    }

    /// <summary>What is brief ends by itself, an enchantment when it is taken off, and an orbit with the hero.</summary>
    private void AssertAllEnd()
    {
        Attack.DenyAttack();
        // The list must outlive the removal, because the wait below still looks up the held
        // abilities in it.
        var held = ((FighterAbilityOwner)Hero).enchantments.Keys.ToList();
        held.ForEach(ability => Hero.UnApplyEnchantment(ability));
        Runtime.OnBattle.AbilityContextController.EndAllAbilitiesNow();
        Array.ForEach(dummies, dummy => dummy.Die());
        // Just a held AuraCombination may still be running here; it has to go with the hero when
        // the level is started anew.
        Game.WaitUntil(() => Running.All(id => held.Exists(ability => ability.id == id && ability.type == AbilityType.AuraCombination)));
        Game.Step(2);
        Assert.Empty(Projectiles);

        Game.StartLevel(0);
        Assert.DoesNotContain(Scenes.Persistent.Roots, node => node.Name.Contains("[TEMP]"));
    }
}
