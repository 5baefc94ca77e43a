/*
 * Builds the run abilities that alter the hero's shots, as two arrays that All joins to the other
 * groups. ShotPatterns changes how shots leave and fly, mostly with a bullet addition and at times
 * with a stat change; ShotEffects leaves the flight alone and attaches something that runs when a
 * shot does damage. Rows go through Shots, OnHit, Weakened or Power, which also set the picture
 * and the rule against a second offer; HeavyShot spells out those steps itself. The remaining
 * private methods build the larger effects that ShotEffects attaches.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Combat;
using Content.Enemies;
using Content.Kit;
using Enemy;
using Engine.Collision;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Domain;

namespace Content.Abilities;

// Abilities that change the hero's shots: where they go, and what they do to whom they hit.
public static partial class RunAbilities
{
    /// <summary>
    /// With Multishot and TwinShot together, four shots at 0.7 × 0.7 = 0.49 give 1.96 times the
    /// damage of one; on a single stat the penalties would add up to 0.6 and leave 1.6. RearShot's
    /// 165 and 195 are 15 degrees either side of straight back. PowerShot swaps each fifth attack
    /// for a lance of damage 3, so five attacks of damage 1 come to 7 instead of 5.
    /// </summary>
    private static AbilityNextGen[] ShotPatterns() =>
    [
        // The two penalties are on different stats, so that they multiply like the shots they pay for.
        Weakened("Multishot", nameof(EntityStats.dpsAllMultiplicator), new()
        {
            doMultiplyEmission = true,
            doMultiplyEmissionTimes = 2,
            doMultiplyEmissionDelay = 0.13f,
        }),
        Weakened(
            "TwinShot",
            nameof(EntityStats.attackBonusMultiplicator),
            new() { emissions = [Aimed(0) with { vector = new(0.42f, 0, -0.1f) }] }),
        Shots("DiagonalShot", new() { emissions = [Aimed(-28), Aimed(28)] }),
        Shots("SideShot", new() { emissions = [Aimed(-90), Aimed(90)] }),
        Shots("RearShot", new() { emissions = [Aimed(165), Aimed(195)] }),
        Shots("Pierce", new() { disableDestroyAfterCollision = true }).NotFor(WeaponType.Boomerang),
        Shots("WallBounce", new() { bounceFromObstacles = true, bounceFromObstaclesCount = 2 }),

        // A homing orb turns too slowly to make the jump.
        Shots("Ricochet", new() { rebornToDifferentTarget = true, rebornCount = 3, damageCoefficientAfterReborn = 0.7f })
            .NotFor(WeaponType.Sphere),
        Cast.All(
            "HeavyShot",
            Cast.Addition("HeavyShot.Shots", new() { doImpact = true, impactForce = 2.5f }),
            Cast.Buff("HeavyShot.Weight", new() { stats = [Stat.Times(EnchantmentModule.StatsType.Power, 1.15f)] })).Pictured().Once(),
        Power("PowerShot", Hues.Strike, EveryNthAttack(5, WeaponAttacks
            .Shot("PowerShot.Lance", WeaponAttacks.Arrow("Lance", Paint.Gold, 2.2, 0.28) with { Punch = 2 }, speed: 24, damage: 3)
            .Piercing().Wide(1.3f).Pushing(2))),
        Power("SwiftShot", Hues.Strike, new()
        {
            stats = [Stat.Plus(nameof(EntityStats.projectileSpeedMultiplicator), 1.4f), Stat.Times(EnchantmentModule.StatsType.Power, 1.15f)],
        }),
    ];

    /// <summary>
    /// Poison is given null seconds here, so it stays until the victim dies, where the status by
    /// itself would end after 4. Burn is weakened to 0.24 from its default of 0.45, since ordinary
    /// shots renew it so often.
    /// </summary>
    private static AbilityNextGen[] ShotEffects() =>
    [
        OnHit("FireShot", Statuses.Burn(0.24f).AtVictim(), AbilityDomain.Fire),
        OnHit("PoisonShot", Statuses.Poison(seconds: null).AtVictim(), AbilityDomain.Poison),
        OnHit("FrostShot", Statuses.Chill().AtVictim(), AbilityDomain.Ice),
        OnHit("StunShot", Statuses.Stun().AtVictim(25)),
        OnHit("ShockShot", ArcAtAnyone().Chained(30)),
        OnHit("BlastShot", Cast.Blast("BlastShot.Burst", 1.7f, 0.3f, Hues.Fire).There(), AbilityDomain.Fire),
        OnHit("MeteorShot", FriendlyMeteor().AtVictim(15), AbilityDomain.Fire),
        OnHit("StickyBomb", ShrapnelBomb().There(20), AbilityDomain.Fire),
        OnHit("SeekerWisps", Wisps().AtVictim(25)),
        OnHit("SoulTether", Cast.Tether("SoulTether.Drain", 1.7f, 0.5f, 2.5f, Hues.Magic).AtVictim(20), AbilityDomain.Poison),
        OnHit("Decoy", Cast.Summon("Decoy.Raise", Phantom(), count: 1, distance: 3).There(8)),
    ];

    /// <summary>
    /// Angles count from where the hero looks, because the rotation source is LookOnDirection; 0 is
    /// straight ahead.
    /// </summary>
    private static Emission Aimed(float degrees) => CastTuning.Towards(degrees) with { rotationSource = RotationSource.LookOnDirection };

    /// <summary>
    /// Wraps a bullet addition, which modifies the hero's existing attack instead of firing one of
    /// its own, so it works with whichever weapon is held unless NotFor rules that weapon out.
    /// </summary>
    private static AbilityNextGen Shots(string id, BulletAdditionModule change, AbilityDomain domain = AbilityDomain.Default) =>
        Cast.Addition(id, change).Pictured(domain).Once();

    /// <summary>
    /// The effect hangs on damage, so a shot that hits only a wall does not set it off. This is not
    /// the OnHit that is chained onto an ability, as in Orbit's rows: that one changes the ability
    /// it is called on.
    /// </summary>
    private static AbilityNextGen OnHit(string id, ExecuteAdditionAbility effect, AbilityDomain domain = AbilityDomain.Default) =>
        Shots(id, new() { executeAbilityOnDamage = [effect] }, domain);

    /// <summary>Doubles the shots at the price of 30% of their damage.</summary>
    private static AbilityNextGen Weakened(string id, string damageBonus, BulletAdditionModule change) => Cast.All(
        id,
        Cast.Addition($"{id}.Shots", change),
        Cast.Buff($"{id}.Price", new() { stats = [Stat.Plus(damageBonus, -0.3f)] })).Pictured().Once();

    /// <summary>
    /// The replacement is a complete attack with its own look, speed and damage, not a change to
    /// the weapon's shot.
    /// </summary>
    private static EnchantmentModule EveryNthAttack(int n, AbilityNextGen instead) =>
        new() { doChangeAttackAbilityEveryAttack = true, doChangeAttackAbilityEveryN = n, doChangeAttackAbility = instead };

    /// <summary>
    /// Works in two steps: the outer ability picks at most two targets, then runs the arc on each
    /// of them.
    /// </summary>
    private static AbilityNextGen ArcAtAnyone()
    {
        // The beam has to end at the target it is given, or the arc would not reach the enemy that
        // was picked.
        var arc = Cast.Beam("ShockShot.Arc", 0.18f, damage: 0.8f, perSecond: 1, Hues.Storm, jagged: true)
            .With(beam => beam.lightningSpell.targetPosition = LightningSpellModule.TargetPosition.Target);
        // Both count fields are needed: the flag turns the limit on and the value sets it.
        return Cast.Blank("ShockShot.Pick", AbilityType.ApplyEnchantmentOnAnyTargets).With(pick =>
            pick.applyEnchantmentOnAnyTargetsModule = new() { maxCountByValue = true, maxCountByValueValue = 2, abilities = [arc.AtVictim()] });
    }

    // Without the red circle, which would tell the player to run.
    private static AbilityNextGen FriendlyMeteor() =>
        Cast.Meteor("MeteorShot.Meteor", 2.3f, warning: 0.45f, damage: 2, Hues.Fire).With(zone => zone.meteorit.withoutCircleOnGround = true);

    /// <summary>
    /// Built from the inside out: the shards and the pop form one burst, and the fuse holds that
    /// burst back.
    /// </summary>
    private static AbilityNextGen ShrapnelBomb()
    {
        var shard = ShotLook.Of("Shrapnel", Hues.Fire, shape => shape.Spike(Hues.Strike, (0, 0, -0.25), (0, 0, 0.35), 0.3), tail: 0.2);
        // Eight shards leave 45 degrees apart and fly about 14 × 0.45 = 6.3 units. Absolute
        // rotation keeps the ring independent of where the hero looks.
        var shards = Cast.Shot("StickyBomb.Shards", shard, speed: 14, damage: 0.5f, seconds: 0.45f)
            .Ring(8, distance: 0.9f).Aimed(RotationSource.Absolute);
        var burst = Cast.All("StickyBomb.Burst", Cast.Blast("StickyBomb.Pop", 0, damage: 0.7f, Hues.Fire), shards);
        // The burst is raised to body height, so that the shards fly level with the enemies and
        // not along the floor.
        return Cast.Fuse("StickyBomb.Fuse", 0.7f, 0.6f, burst)
            .With(fuse => fuse.delayExecutionModule.useCustomYValue = BattleSpace.BodyHeight);
    }

    /// <summary>Enemies cannot damage one another, so the decoy has no body: it draws their attacks and lets them through.</summary>
    private static EnemyDesignerData Phantom()
    {
        // Single throws if the bestiary has no Scarecrow, or more than one, so renaming that kind
        // breaks the building of all run abilities.
        var scarecrow = Bestiary.Kinds.Single(kind => kind.Id == "Scarecrow");
        // The copy made by "with" leaves the bestiary's own scarecrow as it is; the new tree only
        // turns to face and never attacks.
        var phantom = EnemyTemplates.Define(scarecrow with { Tree = () => Tactics.Forever(Tactics.Face()) });
        // The decoy removes itself after 5 seconds; nothing else here ends it, as hits pass
        // through.
        phantom.model.Node.Add(new Lifespan { seconds = 5 });
        phantom.additionColor = Hues.Guard.Alpha(0.55);
        phantom.model.overrideCoinsCount = -1;
        phantom.model.cantDamageByObstacles = true;
        // Runs on the finished model, so that colliders on child nodes are switched off too.
        phantom.model.Node.GetAll<Collider>().ForEach(body => body.Enabled = false);
        return phantom;
    }

    /// <summary>
    /// The two wisps set out 170 degrees apart, almost sideways, and rely on strong homing to come
    /// round. They ignore obstacles because such wide curves would often end in a wall. At speed 10
    /// for 2.2 seconds each covers about 22 units.
    /// </summary>
    private static AbilityNextGen Wisps() =>
        Cast.Shot("SeekerWisps.Wisps", ShotLook.Wisp(Hues.Life, 0.34), speed: 10, damage: 0.5f, seconds: 2.2f)
            .Fan(2, 170).Homing(400).Tuned(wisp => wisp.disableObstaclesCollision = true);
}
