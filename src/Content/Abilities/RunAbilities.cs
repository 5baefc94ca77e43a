/*
 * Defines the abilities offered during a run and joins them into one list in All. Each group
 * method returns an array of finished abilities, built mainly by Power, which turns an enchantment
 * into a pictured ability offered once. Stacking loosens Power so that it can be taken again, and
 * Lasting uses it to carry another ability as a side effect. Event-driven rows wrap their answer
 * in OnKill or WhenHurt, while Orbit builds its ability without an enchantment. Shields, WhenHurt,
 * Reflecting and AtHealth are public building blocks that can be used for other abilities as well.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.AdditionFns;
using AbilitySystemNextGen.Extensions;
using Content.Kit;
using Environment;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Domain;
using static AbilitySystemNextGen.Extensions.EnchantmentModule;

namespace Content.Abilities;

/// <summary>
/// The abilities that a run offers. How often each is offered is in the weight sheets; the numbers here are quoted in the
/// descriptions of both languages. Whatever lasts is an enchantment, so that it is listed at a pause and restored with a saved battle.
/// </summary>
public static partial class RunAbilities
{
    /// <summary>
    /// The target name passed to each Cast.Aura call in this class. It is a plain string, so the
    /// compiler would not catch a wrong value.
    /// </summary>
    private const string Enemies = "Enemy";

    /// <summary>
    /// Each call runs the six group methods again. A new group has to be added here, or its
    /// abilities are never part of the list.
    /// </summary>
    public static AbilityNextGen[] All() =>
        [.. ShotPatterns(), .. ShotEffects(), .. Boosts(), .. Defences(), .. Reactions(), .. Surroundings()];

    /// <summary>A ring of shields round the hero.</summary>
    public static AbilityNextGen Shields(string id, Paint paint, int count, float radius, float degreesPerSecond) =>
        Cast.Blank(id, AbilityType.Shield).With(ability => ability.shield = new ShieldModule
        {
            size = 1.3f,
            settings = new AuraCombinationSettingsVariant(count, radius, degreesPerSecond, ratePerTarget: 0),
            model = AbilityFx.Template("Shield", paint, 1, name => new Sculpt()
                .Plate(Paint.Steel, (0, 0.3, 0), [(0, -0.7), (-0.55, -0.15), (-0.55, 0.5), (0, 0.65), (0.55, 0.5), (0.55, -0.15)], 0.14)
                .Plate(paint.Detail, (0, 0.3, 0), [(0, -0.5), (-0.39, -0.1), (-0.39, 0.37), (0, 0.48), (0.39, 0.37), (0.39, -0.1)], 0.22)
                .Gem(Paint.Gold.Detail, (0, 0.33, 0), (0.3, 0.3, 0.4))
                .ToNode(name, shadow: 0.3)),
        });

    /// <summary>Runs the ability on whoever hurts the receiver. It deals <paramref name="percent"/> of that hit.</summary>
    public static EnchantmentModule WhenHurt(AbilityNextGen answer, float percent = 0) => new()
    {
        useShield = true,
        shieldItems = [new ShieldItem(percent, ShieldItemAction.ExecuteAbility, [answer.AtVictim() with { switchDamage = percent > 0 }])],
    };

    /// <summary>Hands back a share of every hit taken.</summary>
    public static EnchantmentModule Reflecting(float percent) =>
        WhenHurt(Cast.Tether("Thorns.Barb", 0.32f, 1, 4.5f, Hues.Poison).Fixed(), percent);

    /// <summary>The changes hold only while the hero's health is within these percentages.</summary>
    public static EnchantmentModule AtHealth(float least, float most, params StatsModificator[] changes) =>
        new() { stats = changes, statsEnabledRules = true, statsEnabledHP = true, statsEnabledHPRange = new Vector2(least, most) };

    /// <summary>
    /// Stat.Times adds up within a stat: two AttackBoosts give 1 + 0.3 + 0.3 = 1.6 times the power,
    /// not 1.69, and Rage on top of one gives 1 + 0.3 + 0.8 = 2.1. Rage counts only from 0 to 50
    /// percent health. HealthBoost turns a maximum of 100 into 125 and then heals 20 percent of
    /// that, which is 25; if the factor changes, the healing must change with it. For a factor of
    /// 1.5 it would be a third.
    /// </summary>
    private static AbilityNextGen[] Boosts() =>
    [
        Stacking("AttackBoost", Hues.Fire, new() { stats = [Stat.Times(StatsType.Power, 1.3f)] }),
        Stacking("AttackSpeed", Hues.Storm, new() { stats = [Stat.Times(StatsType.AttackSpeed, 1.25f)] }),
        Stacking(
            "CritMaster",
            Hues.Strike,
            new() { stats = [Stat.Plus(StatsType.CriticalChance, 0.15f), Stat.Plus(nameof(EntityStats.criticalPower), 0.3f)] }),
        Stacking("HealthBoost", Hues.Life, new()
        {
            stats = [Stat.Times(StatsType.HP, 1.25f) with { affectInitial = true }],

            // A side effect starts after the maximum has risen; a fifth of the new maximum is what was gained.
            sideEffects = [Pickups.Healing("HealthBoost.Fill", 20).Chained()],
        }),
        Power("SwiftFeet", Hues.Frost, new() { stats = [Stat.Times(StatsType.MovementSpeed, 1.2f)] }),
        Power("Headshot", Hues.Magic, new() { stats = [Stat.Plus(StatsType.DeadShotChance, 0.05f)] }),
        Power("GiantSlayer", Hues.Strike, new() { stats = [Stat.Plus(nameof(EntityStats.bossDamageMultiplicator), 0.5f)] }),
        Power("Rage", Hues.Fire, AtHealth(0, 50, Stat.Times(StatsType.Power, 1.8f)), AbilityDomain.Fire),
        Power("GlassCannon", Hues.Frost, new()
        {
            stats =
            [
                Stat.Times(StatsType.Power, 1.6f),
                Stat.Plus(nameof(EntityStats.resistanceByMelee), -0.3f),
                Stat.Plus(nameof(EntityStats.resistanceByRange), -0.3f),
            ],
        }),
    ];

    /// <summary>
    /// Thorns passes 300 percent, so a hit of 10 sends 30 back to whoever dealt it. SecondWind
    /// leaves the percentage at 0, so its answer takes no damage from the hit. ShieldGuard goes
    /// through Lasting because its shields are an ability of their own and not a field of an
    /// enchantment.
    /// </summary>
    private static AbilityNextGen[] Defences() =>
    [
        Power("Dodge", Hues.Frost, new() { stats = [Stat.Plus(StatsType.MissChance, 0.2f)] }),
        Power("IronSkin", Paint.Steel, new() { useShield = true, shieldItems = [new ShieldItem(20, ShieldItemAction.Reject)] }),
        Power("StrongHeart", Hues.Life, new()
        {
            stats = [Stat.Plus(nameof(EntityStats.healBonusMultiplicator), 0.5f)],
            heal = HealType.Percent,
            healValue = 15,
        }),
        Power("TrapWard", Paint.Steel, new() { doIgnoreObstaclesDamage = true }),
        Power(
            "GhostStep",
            Hues.Magic,
            new() { allowWalkThroughWalls = true, fx = AbilityFx.Drifting(ParticleLook.Puff, Paint.White.Alpha(0.5)) }),
        Power("Bloodthirst", Hues.Life, new() { useVampire = true, vampirePercent = 1.5f }),
        Power("ExtraLife", Paint.Gold, new() { extraLife = true, extraLifeHPPercent = 0.5f }),
        Power("Thorns", Hues.Poison, Reflecting(300), AbilityDomain.Poison),
        Power("SecondWind", Paint.Gold, WhenHurt(Statuses.Invulnerable(1.5f))),
        Lasting("ShieldGuard", Hues.Guard, Shields("ShieldGuard.Ring", Hues.Guard, count: 3, radius: 1.6f, degreesPerSecond: 110)),
    ];

    /// <summary>
    /// Most rows pair a permanent Power, which waits for an event, with a short ability that the
    /// event starts. Blasts and puddles end in There and buffs in Chained, which turns them into
    /// the action that OnKill or WhenHurt expects. FrostNova gets no paint, as its look is set by
    /// hand right after. Its Chill(0.35) leaves victims 35 percent of their speed and (1 + 0.35) /
    /// 2 = 67.5 percent of their attack speed. ThunderStomp's enchantment is empty: the whole
    /// effect sits in the node given to additionFn.
    /// </summary>
    private static AbilityNextGen[] Reactions() =>
    [
        Power(
            "Frenzy",
            Hues.Fire,
            OnKill(Rush("Frenzy", Hues.Fire, Stat.Times(StatsType.AttackSpeed, 1.5f), 3).Chained()),
            AbilityDomain.Fire),
        Power("HitAndRun", Hues.Frost, new()
        {
            doOnHit = true,
            doOnHitEventSource = EventSide.Enemy,
            onHitActions = [Rush("HitAndRun", Hues.Frost, Stat.Times(StatsType.MovementSpeed, 1.3f), 2).Chained()],
        }),
        Power("TimeWarp", Hues.Magic, OnKill(Cast.Buff(
            "TimeWarp.Lull",
            new()
            {
                slowEnemyBullets = true,
                slowEnemyBulletsMultiplier = 0.45f,
                firstTimeFx = AbilityFx.Blessing(ParticleLook.Ring, Hues.Magic),
            },
            seconds: 4).Marked("TimeWarp").Chained())),
        Power(
            "DeathBlast",
            Hues.Fire,
            OnKill(Cast.Blast("DeathBlast.Burst", 3.2f, 1.3f, Hues.Fire).Steady(Element.Fire).Pushing(1.5f).There()),
            AbilityDomain.Fire),
        Power("FrostNova", Hues.Frost, OnKill(Cast.Blast("FrostNova.Burst", 3.6f, 0.35f).Steady(Element.Ice).OnHit(Statuses.Chill(0.35f))
            .With(nova => nova.explosion.spawnFx = AbilityFx.Nova(ParticleLook.Snowflake, Hues.Frost)).There()), AbilityDomain.Ice),
        Power("ToxicPuddle", Hues.Poison, OnKill(Cast.Puddle("ToxicPuddle.Spill", 4, Cast
            .Aura("ToxicPuddle.Fumes", Enemies, 2, damage: 0.25f, perSecond: 2, AbilityFx.Field(ParticleLook.Bubble, Hues.Poison, 2, density: 0.45))
            .Steady(Element.Nature)).There()), AbilityDomain.Poison),
        Power("BladeSwirl", Paint.Steel, WhenHurt(Swirl())),
        Power("ThunderStomp", Hues.Storm, new()).With(ability => ability.additionFn = new Node("ThunderStomp").Add(Stomp())),
    ];

    /// <summary>
    /// StormCloud and Cleave use an aura with no damage and no look merely to notice enemies in
    /// reach; the ability it triggers does the harm. Its rate sets the pace: 0.4 a second is a bolt
    /// every 2.5 seconds, and 0.8 a swing every 1.25. The cloud's model is set after Lasting
    /// returns, because Lasting builds the enchantment itself and takes no look. Where a field's
    /// radius is given, it repeats the aura's radius, so change both together or the picture will
    /// mislead the player.
    /// </summary>
    private static AbilityNextGen[] Surroundings() =>
    [
        Orbit("FireOrbs", ShotLook.Wisp(Hues.Fire, 0.55), Element.Fire, AbilityDomain.Fire).OnHit(Statuses.Burn(0.3f)),
        Orbit("FrostOrbs", ShotLook.Wisp(Hues.Frost, 0.55), Element.Ice, AbilityDomain.Ice).OnHit(Statuses.Chill()),
        Orbit("PoisonOrbs", ShotLook.Wisp(Hues.Poison, 0.55), Element.Nature, AbilityDomain.Poison).OnHit(Statuses.Poison(seconds: null)),
        Orbit("SpinningBlades", SawBlade(), Element.None, AbilityDomain.Default, damage: 0.55f),
        Lasting("FlameAura", Hues.Fire, Cast
            .Aura("FlameAura.Heat", Enemies, 2.8f, 0.25f, 2, AbilityFx.Field(ParticleLook.Flame, Hues.Fire, 2.8f, 0.14))
            .Steady(Element.Fire), AbilityDomain.Fire),
        Lasting("FrostAura", Hues.Frost, Cast
            .Aura("FrostAura.Cold", Enemies, 3.6f, 0, 4, AbilityFx.Field(ParticleLook.Snowflake, Hues.Frost, 3.6f, 0.14))
            .OnTouch(Statuses.Chill()), AbilityDomain.Ice),
        Lasting("StormCloud", Hues.Storm, Cast.Aura("StormCloud.Reach", Enemies, 7, 0, perSecond: 0.4f, look: null)
            .OnTouch(Cast.Blast("StormCloud.Bolt", 0.6f, 0.6f).Steady().With(bolt => bolt.explosion.spawnFx = AbilityFx.Bolt(Hues.Storm))))
            .With(cloud => cloud.enchantment.fx = Cloud()),
        Lasting("Cleave", Paint.Steel, Cast.Aura("Cleave.Reach", Enemies, 2.2f, 0, perSecond: 0.8f, look: null).With(reach =>
            reach.aura.executeAbilityOnCollision =
                [Cast.Strike("Cleave.Swing", 2.8f, 150, 0.8f, Paint.Steel).Steady().Pushing(2).Chained() with { switchRotation = true }])),
    ];

    /// <summary>A status for the rest of the battle, which arrives with a flourish.</summary>
    private static AbilityNextGen Power(string id, Paint paint, EnchantmentModule status, AbilityDomain domain = AbilityDomain.Default) =>
        Cast.Buff(id, status with { firstTimeFx = AbilityFx.Blessing(ParticleLook.Star, paint) }).Pictured(domain).Once();

    /// <summary>
    /// Two switches are needed: allowMultipleUse lets a second copy take effect, and
    /// dontAlreadyHave = false lets it be offered. The second must come after Power, whose call to
    /// Once sets it to true.
    /// </summary>
    private static AbilityNextGen Stacking(string id, Paint paint, EnchantmentModule status) =>
        Power(id, paint, status with { allowMultipleUse = true }).With(ability => ability.dropRules.dontAlreadyHave = false);

    /// <summary>
    /// The enchantment itself does nothing but start the effect, which gives an aura or a ring of
    /// shields the same picture, flourish and single offer as any other Power.
    /// </summary>
    private static AbilityNextGen Lasting(string id, Paint paint, AbilityNextGen effect, AbilityDomain domain = AbilityDomain.Default) =>
        Power(id, paint, new() { sideEffects = [effect.Chained()] }, domain);

    /// <summary>
    /// The look serves twice: its model circles the hero and its hit effect plays on contact. No
    /// flourish is shown, since this does not pass through Power. A status is chained on by the
    /// caller, which leaves SpinningBlades without one and with higher damage instead.
    /// </summary>
    private static AbilityNextGen Orbit(string id, ShotLook look, Element element, AbilityDomain domain, float damage = 0.3f) =>
        Cast.Blank(id, AbilityType.AuraCombination)
            .With(ability => ability.auraCombination = new() { model = look.Model, collisionFx = look.Hit, damageCoefficient = damage })
            .Steady(element).Pictured(domain).Once();

    /// <summary>
    /// The id gets the suffix ".Rush" to keep this short buff apart from the permanent ability that
    /// starts it, while Marked receives the plain id.
    /// </summary>
    private static AbilityNextGen Rush(string id, Paint paint, StatsModificator change, float seconds) =>
        Cast.Buff($"{id}.Rush", new() { stats = [change], fx = AbilityFx.Drifting(ParticleLook.Spark, paint) }, seconds).Marked(id);

    /// <summary>
    /// The event source is Enemy, so that the deaths of enemies are what sets off the action.
    /// </summary>
    private static EnchantmentModule OnKill(ExecuteAdditionAbility action) =>
        new() { doOnEnemyDie = true, doOnDieEventSource = EventSide.Enemy, enemyDieActions = [action] };

    /// <summary>
    /// A full circle of 360 degrees that may damage the same target repeatedly, at a rate of 5.
    /// </summary>
    private static AbilityNextGen Swirl() => Cast.Strike("BladeSwirl.Spin", 3.2f, 360, 0.7f, Paint.Steel).Steady().Pushing(1.5f).With(spin =>
    {
        (spin.melee.multiDamage, spin.melee.ratePerTarget) = (true, 5);
        // The 3.2 repeats the reach of the strike above; keep the two equal so that the whirl
        // shows where it hurts.
        spin.melee.spawnFx = AbilityFx.Whirlwind(Paint.White, 3.2f, seconds: 0.7f);
        spin.additionFn = new Node("BladeSwirl").Add<BladeSwirlControl>();
    });

    /// <summary>
    /// Supplies the control with three abilities: the buff for the leap, the slam on landing and
    /// the wave. The buff lasts 0.5 seconds and also slows the hero to 0.7 of his speed, so a
    /// longer leap would need a longer buff to stay covered.
    /// </summary>
    private static AngryBlastControl Stomp() => new()
    {
        // The leap costs half a second of shooting, so nothing may hurt the hero in the air.
        angryBlastMoveDebuf = Cast.Buff(
            "ThunderStomp.Leap",
            new() { doUnbreakable = true, stats = [Stat.Times(StatsType.MovementSpeed, 0.7f)] },
            0.5f),
        angryBlastExecute = Cast.Blast("ThunderStomp.Slam", 2.2f, 0.6f, Hues.Storm).Steady(),
        bigGroundStorm = Cast.Wave("ThunderStomp.Wave", 9, 0.6f, 0.7f, Hues.Storm).Steady(),
    };

    /// <summary>
    /// Four spikes round a six-sided hub. At 900 degrees a second it makes two and a half turns
    /// each second, and the minus sign turns it the opposite way to the boomerang.
    /// </summary>
    private static ShotLook SawBlade() => ShotLook.Of(
        "SawBlade",
        Paint.White,
        shape => shape.Cylinder(Hues.Guard, 0, (0.4, 0.16, 0.4), sides: 6)
            .Around(4, blade => blade.Spike(Paint.Steel, (0.1, 0, 0.05), (0.15, 0, 0.65), 0.3, sides: 3)),
        spin: -900);

    /// <summary>
    /// The pose puts the cloud beside and above the hero, at a height of 1.9, so that it does not
    /// cover him.
    /// </summary>
    private static Node Cloud() => AbilityFx.Template("Cloud", Hues.Storm, 1, name => Models.Group(name, new Sculpt()
        .Ball(0x8d93c4, 0, (0.8, 0.6, 0.6), sides: 6)
        .Mirrored(side => side.Ball(0x757bb0, (0.4, -0.08, 0), (0.55, 0.42, 0.45), sides: 6))
        .Spike(Hues.Storm.Glow, (0.05, -0.15, -0.25), (-0.1, -0.75, -0.25), 0.22)
        .ToNode("Shape")
        .Posed((-1.2, 1.9, 0))));

    /// <summary>Not offered to a hero who has it.</summary>
    private static AbilityNextGen Once(this AbilityNextGen ability) => ability.With(_ => ability.dropRules.dontAlreadyHave = true);

    /// <summary>
    /// Takes a single weapon and replaces the list, so a second call would drop the weapon named by
    /// the first.
    /// </summary>
    private static AbilityNextGen NotFor(this AbilityNextGen ability, WeaponType weapon) =>
        ability.With(_ => (ability.dropRules.weaponBlackListEnabled, ability.dropRules.weaponBlackList) = (true, [weapon]));
}
