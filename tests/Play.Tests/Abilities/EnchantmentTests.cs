/*
 * Covers buffs, statuses, shields and reactions that stay on a fighter for a while. A test applies
 * them by PickUp or Use, provokes them with Hurt, a kill or an attack, and compares health, stats
 * or recorded damage with worked numbers. The hero starts with 1000 health and 100 damage, which
 * the expected values build on. Reactions may need a few game steps after their cause, so the
 * steps before a check are part of the test.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Combat;
using Content.Abilities;
using Engine.Collision;
using static AbilitySystemNextGen.Extensions.EnchantmentModule;

namespace Tests.AbilityTests;

public sealed class EnchantmentTests : ShootingRange
{
    [Fact]
    public void PoisonTicksUnderAnIconAndIsNotRefreshed()
    {
        var dummy = Dummy(0, 4);
        Use(Statuses.Poison(0.25f, seconds: 2.5f), on: dummy);
        Game.Run(2);
        Assert.Contains(dummy.Node.GetAllInChildren<SpriteView>(), icon => icon.Sprite?.Name == "Poison");

        // Applied again at 2 seconds, poison must still end by 2.7; had it been refreshed, it
        // would last until 4.5 and tick more than three times.
        Use(Statuses.Poison(0.25f, seconds: 2.5f), on: dummy);
        RunToTheEnd(limit: 0.7f);

        Assert.Equal([25, 25, 25], DamageTo(dummy));
        Assert.DoesNotContain(
            dummy.Node.GetAllInChildren<SkinView>().SelectMany(skin => skin.Materials),
            material => material.Name == "Wash");
    }

    /// <summary>
    /// On the current stats the gain is subtracted: 101 becomes 151, 10 gained makes 161, and
    /// taking back 50 leaves 111. On the initial stats a factor is divided out: 202 plus 10 is 212,
    /// and half of that is 106. A factor of 0 cannot be divided out, so 101 comes back without the
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(ActionType.Multiply, 1.5f, false, 0, 151, 101)]
    [InlineData(ActionType.Multiply, 1.5f, false, 10, 151, 111)]
    [InlineData(ActionType.Add, 0.5f, false, 10, 101, 111)]
    [InlineData(ActionType.Set, 500, true, 10, 500, 111)]
    [InlineData(ActionType.Multiply, 1.5f, true, 0, 151, 101)]
    [InlineData(ActionType.Multiply, 2, true, 10, 202, 106)]
    [InlineData(ActionType.Multiply, 0, true, 10, 0, 101)]
    public void AnEndedBoostTakesBackExactlyWhatItGave(
        ActionType action, float value, bool initial, int gainedMeanwhile, int during, int after)
    {
        Hero.Stats.CurrentStats.dps = Hero.Stats.DefaultStats.dps = 101;
        // An alias of the field under test, so later reads see what the buff has written and the
        // addition below changes the real stat.
        ref var dps = ref initial ? ref Hero.Stats.DefaultStats.dps : ref Hero.Stats.CurrentStats.dps;

        var end = Use(Cast.Buff("boost", new() { stats = [new() { action = action, value = value, affectInitial = initial }] }));
        Assert.Equal(during, dps);
        dps += gainedMeanwhile;
        end();
        RunToTheEnd();

        Assert.Equal(after, dps);
    }

    [Fact]
    public void BoostsAddUpAndRageFollowsTheHerosHealth()
    {
        PickUp("AttackBoost", "AttackBoost", "Rage");
        List<int> damage = [];
        // Two equal boosts take 100 to 160, which is 30 each and not compounded. Rage then
        // multiplies by 1.5 at 500, half of the health, but not at 501.
        foreach (var health in new[] { 501, 500, 501 })
        {
            Hero.Stats.CurrentStats.health = health;
            Game.Step();
            damage.Add(Hero.Stats.CurrentStats.dps);
        }

        Assert.Equal([160, 240, 160], damage);
    }

    [Fact]
    public void TheHeroIsHeardToBePoisonedAndToRunLowOnHealth()
    {
        List<string> heard = [];
        AudioSystem.Posted += (name, _) => heard.Add(name);

        // Leaves 400 health, which is not yet low; the next 150 bring it to 250 and start the
        // heartbeat.
        Hurt(600);
        Game.Run(0.5f);
        Assert.DoesNotContain("heartbeat", heard);
        Hurt(150);
        Use(Statuses.Poison(), by: Dummy(0, 4));
        Game.Step();

        // Intersect keeps the order of the first list and drops repeats, so this checks which came
        // first and ignores other sounds.
        Assert.Equal(["heartbeat", "poisoned"], heard.Intersect(["heartbeat", "poisoned"]));
    }

    [Fact]
    public void HealsFollowTheSheetTheHealingBonusAndTheNewMaximum()
    {
        // From 100 left, Heal gives 400. HealthBoost later raises the maximum by 250, and the
        // current health has to rise by at least as much, from 800 to 1050.
        Hurt(900);
        PickUp("Heal");
        Assert.Equal(500, Health);

        PickUp("StrongHeart", "HealSmall");
        Assert.Equal(800, Health);

        PickUp("HealthBoost");
        Assert.Equal(1250, Hero.Stats.DefaultStats.health);
        Assert.InRange(Health, 1050, 1250);
    }

    [Fact]
    public void ShieldsCutAHitAndThornsHandItBack()
    {
        var attacker = Dummy(0, 4);
        PickUp("IronSkin", "Thorns");

        Hurt(50, by: attacker);
        Game.Run(1);

        // IronSkin lets 40 of the 50 through, and the attacker gets 120 back.
        Assert.Equal(960, Health);
        Assert.Equal([120], DamageTo(attacker));
    }

    [Fact]
    public void ADodgeIsStillShownThroughAShield()
    {
        var dodges = 0;
        Battle.MissPlayer.Subscribe(_ => dodges++);
        PickUp("IronSkin");
        Hero.Stats.CurrentStats.missChance = 1;

        Use(Cast.Blast("blast", 3), by: Dummy(0, 1));

        Assert.Equal(1, dodges);
    }

    [Fact]
    public void DamageFromTheLevelHasNoAttackerToReactTo()
    {
        var watcher = Dummy(0, 4);
        Use(Cast.Buff("gloat", new() { doOnHit = true, onHitActions = [Statuses.Stun().AtVictim()] }), by: watcher);
        // This shield rejects hits from bosses, so a hit without an attacker must pass it and cost
        // the full 10.
        Use(Cast.Buff("boss ward", new() { useShield = true, shieldOnlyFromBoss = true, shieldItems = [new(100, ShieldItemAction.Reject)] }));

        Hurt(10);
        Game.Step(2);
        Assert.Equal((990, false), (Health, Started.Contains("Stun")));

        // The same hit with an attacker named sets off the watcher's buff, and the stun lands on
        // the watcher.
        Hurt(10, by: watcher);
        Game.Step(2);
        Assert.True(Owner(watcher).Stunned);
    }

    [Fact]
    public void AnExtraLifeSwallowsOneLethalHit()
    {
        string? shout = null;
        Battle.CustomHitText.Subscribe(text => shout = text.value);
        PickUp("ExtraLife");
        Hurt(900);

        // With 100 health left, 150 would kill. The second hit is swallowed too, as the protection
        // lasts until its run ends; after that the next one is lethal.
        Assert.IsType<DamageResultNone>(Hurt(150));
        Assert.IsType<DamageResultNone>(Hurt(5000));
        Assert.Equal((500, "extra life"), (Health, shout));

        RunToTheEnd();
        Hurt(5000);
        Assert.True(Hero.IsDead);
    }

    [Fact]
    public void AnExtraLifeIsNotSpentOnAHitThatCannotHurt()
    {
        PickUp("ExtraLife");
        // An unbreakable hero loses nothing to the hit, so the extra life must still be running
        // afterwards.
        Hero.Unbreakable = true;
        Hurt(5000);
        Game.Step(2);

        Assert.Equal(["ExtraLife"], Running);
    }

    [Fact]
    public void KillsFeedTheHeroAndSetOffWhatHeCarries()
    {
        var (victim, bystander) = (Dummy(0, 4), Dummy(1.5f, 4));
        PickUp("Bloodthirst", "DeathBlast", "TimeWarp");
        Hurt(100);

        victim.Die();
        Game.Step(3);

        // The kill heals 15 on top of 900 and slows projectiles of the bystander to 0.45.
        Assert.Equal((915, 0.45f), (Health, bystander.CurrentStats.projectileSpeedMultiplicator));
        // Reading the coefficient from the ability keeps the number right when it is retuned;
        // Single demands exactly one explosion part.
        var burst = AbilityParts.Of(AbilityContent.Find("DeathBlast")).Single(part => part.type == AbilityType.Explosion);
        Assert.Equal([Maths.RoundToInt(100 * burst.explosion.damageCoefficient)], DamageTo(bystander));
    }

    [Fact]
    public void TwoAttackSwitchesDueTogetherStillGiveTheRealAttackBack()
    {
        var dummy = Dummy(0, 5);
        // Both switches fall due at the second attack, where the later one wins with 300. The
        // third must be 100 again, so neither switch may take the other's substitute for the real
        // attack.
        foreach (var damage in new[] { 2, 3 })
        {
            var instead = WeaponAttacks.Shot("instead", ShotLook.Harm, 20, damage);
            Use(
                Cast.Buff(
                    $"switch {damage}",
                    new() { doChangeAttackAbilityEveryAttack = true, doChangeAttackAbilityEveryN = 2, doChangeAttackAbility = instead }));
        }

        Shoot(3);

        Assert.Equal([100, 300, 100], DamageTo(dummy));
    }

    [Fact]
    public void AShortPassageDoesNotEndALastingOneAndNeitherOutlivesTheBattle()
    {
        // The passage is a setting between physics layers, not a property of the hero, so it would
        // carry over into the next battle unless it is undone.
        static bool Passes(string layer) => Physics.IsLayerCollisionIgnored(BattleSide.Player1.Layer, Layers.Index(layer));
        PickUp("GhostStep");
        Use(Cast.Buff("passage", new() { allowWalkThroughWalls = true }, seconds: 0.1f));
        // The short passage ended after 0.1 seconds, so what still holds comes from GhostStep.
        Game.Run(0.5f);
        Assert.True(Passes("LevelWall") && Passes("Water") && !Passes("Wall"));

        Game.StartLevel(0);

        Assert.False(Passes("LevelWall"));
    }

    [Theory]
    [InlineData("BladeSwirl")]
    [InlineData("ThunderStomp")]
    public void AComboThatEndsAfterTheHerosDeathDoesNotLetHimShoot(string combo)
    {
        var dummy = Dummy(0, 5);
        PickUp(combo);
        Attack.AllowAttack();
        Hurt(1, by: dummy);
        // Waits until the combo has taken the permission to attack away, so that its end falls
        // after the death below.
        Game.WaitUntil(() => !Attack.allowAttack);

        // Keeps the revive offer, which stops time, from opening.
        Game.Hero.isDie = true;
        Game.Run(1.5f);

        Assert.False(Attack.allowAttack);
    }
}
