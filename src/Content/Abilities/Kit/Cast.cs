using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Combat;
using Content.Kit;
using Enemy;
using static AbilitySystemNextGen.Extensions.BulletModule;

namespace Content.Abilities;

/// <summary>
/// Starts an ability of each kind with sound defaults and a matching effect; <see cref="CastTuning"/> goes on from there.
/// Damage is a multiple of one ordinary attack of the caster, and effects are the colour of harm unless given another.
/// </summary>
public static class Cast
{
    /// <summary>Every ability made so far in this game, by id, however deep inside another it sits. The sounds are chosen from it.</summary>
    public static Dictionary<string, AbilityNextGen> Made => Assets.Shared(nameof(Made), () => new Dictionary<string, AbilityNextGen>());

    /// <summary>An ability whose module the caller fills in.</summary>
    public static AbilityNextGen Blank(string id, AbilityType type) => Made[id] = new() { Name = id, id = id, type = type };

    /// <summary>One projectile, straight the way the caster faces.</summary>
    public static AbilityNextGen Shot(string id, ShotLook look, float speed, float damage = 1, float seconds = 5) =>
        Blank(id, AbilityType.Bullet).With(ability => ability.bullet = new BulletModule
        {
            emissions = [new Emission()],
            destination = MoveDestination.Vector,
            direction = Vector3.Forward,
            speed = speed,
            lifeTime = seconds,
            ownerDieAction = OwnerDieAction.StopEmission,
            damageType = DamageType.Default,
            damageCoefficient = damage,
            model = look.Model,
            spawnFx = look.Launch,
            collisionFx = look.Splash,
            damageFx = look.Hit,
        });

    /// <summary>Thrown in an arc at where the target stands. It marks its landing place and hurts only there.</summary>
    public static AbilityNextGen Lob(string id, ShotLook look, float radius = 1.4f, float speed = 7, float damage = 1, float scatter = 0) =>
        Shot(id, look, speed, seconds: 8).Tuned(bullet =>
        {
            (bullet.destination, bullet.maxLandingRadiusDeviation, bullet.damageType) = (MoveDestination.ToTarget, scatter, DamageType.None);
            (bullet.useMoveCurveY, bullet.showCircleOnGround, bullet.circleOnGroundRadius) = (true, true, radius);
            bullet.moveCurveY = Curve.Sampled(progress => 4 * progress * (1 - progress));
            bullet.moveCurveYByDistance = Curve.Linear((0, 1), (12, 4));
            (bullet.fakeShadow, bullet.fakeShadowDiameter) = (AbilityFx.Shadow, 0.6f);
        }).OnTouch(Blast($"{id}.Landing", radius, damage, look.Paint));

    /// <summary>A sweep of <paramref name="arc"/> degrees in front of the caster.</summary>
    public static AbilityNextGen Strike(string id, float reach, float arc = 110, float damage = 1, Paint? paint = null) =>
        Blank(id, AbilityType.Melee).With(ability => ability.melee = new MeleeModule
        {
            spawnFx = AbilityFx.Sweep(paint ?? Paint.Harm, reach, all: arc >= 360),
            collisionFx = AbilityFx.Hit(paint ?? Paint.Harm),
            distance = reach,
            angle = arc,
            damageType = DamageType.Default,
            damageCoefficient = damage,
        });

    /// <summary>Hits everyone within the radius at once. A parent that hands down a radius overrides this one.</summary>
    public static AbilityNextGen Blast(string id, float radius, float damage = 1, Paint? paint = null) =>
        Blank(id, AbilityType.Explosion).With(ability => ability.explosion = new ExplosionModule
        {
            spawnFx = AbilityFx.Blast(paint ?? Paint.Harm),
            radius = radius,
            damageType = damage > 0 ? DamageType.Default : DamageType.None,
            damageCoefficient = damage,
        });

    /// <summary>A ring that spreads over the ground and hits whom it reaches.</summary>
    public static AbilityNextGen Wave(string id, float radius, float seconds, float damage = 1, Paint? paint = null) =>
        Blast(id, radius, damage).With(ability =>
        {
            ability.explosion.spawnFx = AbilityFx.Wave(paint ?? Paint.Harm, seconds);
            (ability.explosion.useRadiusCurve, ability.explosion.radiusCurve) = (true, AbilityFx.WaveGrowth);
        });

    /// <summary>Marks the ground under the target, then runs <paramref name="then"/> there with that radius.</summary>
    public static AbilityNextGen Zone(string id, float radius, float warning, AbilityNextGen then, RadiusSupportedFX? look = null) =>
        Blank(id, AbilityType.Meteorit).With(ability => ability.meteorit = new MeteoritModule
        {
            radius = radius,
            executeDelay = warning,

            // Long enough past the warning for a slow frame to fall in between.
            duration = warning + 0.12f,
            model = look,
            execute = [then.There()],
        });

    /// <summary>A zone on which a burning rock comes down.</summary>
    public static AbilityNextGen Meteor(string id, float radius, float warning = 1, float damage = 1, Paint? paint = null) =>
        Zone(id, radius, warning, Blast($"{id}.Impact", radius, damage, paint), AbilityFx.FallingRock(paint ?? Paint.Harm, warning));

    /// <summary>Fills a circle round the caster, who blinks meanwhile, then runs <paramref name="then"/> there with that radius.</summary>
    public static AbilityNextGen Fuse(string id, float radius, float seconds, AbilityNextGen then) =>
        Blank(id, AbilityType.DelayExecution).With(ability => ability.delayExecutionModule = new DelayExecutionModule
        {
            radius = radius,
            lifeTime = seconds,
            gradient = AbilityFx.Blinking,
            useCustomY = true,
            allowAnimationOnLock = true,
            abilities = [then.There()],
        });

    /// <summary>A beam along the caster's aim that stops at the first wall or victim.</summary>
    public static AbilityNextGen Beam(
        string id, float seconds, float damage = 0.5f, float perSecond = 2, Paint? paint = null, bool jagged = false) =>
        Blank(id, AbilityType.LightningSpell).With(ability => ability.lightningSpell = new LightningSpellModule
        {
            prefab = AbilityFx.Beam(paint ?? Paint.Harm, jagged),
            useLifeTime = true,
            lifeTime = seconds,
            unlimDistance = true,
            ratePerTarger = perSecond,
            damageType = DamageType.Default,
            damageCoefficient = damage,
        });

    /// <summary>Motes fly to the target and damage it wherever it is.</summary>
    public static AbilityNextGen Tether(string id, float seconds, float damage, float perSecond, Paint paint) =>
        Blank(id, AbilityType.SimpleDamage).With(ability => ability.simpleDamage = new SimpleDamageModule
        {
            fx = AbilityFx.Motes(paint),
            damageFx = AbilityFx.Hit(paint),
            lifeTime = seconds,
            ratePerTarger = perSecond,
            damageType = DamageType.Default,
            damageCoefficient = damage,
        });

    /// <summary>A circle that follows the caster and keeps touching whoever is on the layer <paramref name="victims"/>.</summary>
    public static AbilityNextGen Aura(string id, string victims, float radius, float damage, float perSecond, RadiusSupportedFX? look) =>
        Blank(id, AbilityType.Aura).With(ability => ability.aura = new AuraModule
        {
            model = look,
            radius = radius,
            collisionType = AuraModule.CollisionType.Volume,
            collisionLayerMask = Layers.Mask(victims),
            ratePerTarger = perSecond,
            damageType = damage > 0 ? DamageType.PassiveEnchantment : DamageType.None,
            damageCoefficient = damage,
        });

    /// <summary>Leaves an aura lying where it was cast, for less than ten seconds. It outlasts its caster.</summary>
    public static AbilityNextGen Puddle(string id, float seconds, AbilityNextGen aura)
    {
        (aura.aura.useLifeTime, aura.aura.lifeTime, aura.aura.forceAllowProcessAbilitiesAfterDie) = (true, seconds, true);
        return Blank(id, AbilityType.Spawn).With(ability => ability.spawnModule = new SpawnModule
        {
            lifeTime = seconds,
            rotationType = SpawnModule.RotationType.Absolute,
            useCustomY = true,
            useCustomYValue = BattleSpace.BodyHeight,
            child = [aura],
        });
    }

    /// <summary>Calls enemies of the caster's side into a ring round it.</summary>
    public static AbilityNextGen Summon(string id, EnemyDesignerData enemy, int count, float distance = 1.5f) =>
        Blank(id, AbilityType.EnemySpawn).With(ability => ability.enemySpawn = new EnemySpawnModule
        {
            enemy = enemy,
            lifeTime = 1,
            emissions = CastTuning.Around(count, distance),
        });

    /// <summary>Fires them all at once. Give them <c>.Chained(delay: ...)</c> to stagger them.</summary>
    public static AbilityNextGen All(string id, params ExecuteAdditionAbility[] parts) =>
        Blank(id, AbilityType.MultiAbilityExecution).With(ability => ability.multiAbilityExecution.executeAbilities = parts);

    public static AbilityNextGen All(string id, params AbilityNextGen[] parts) => All(id, Array.ConvertAll(parts, part => part.Chained()));

    /// <summary>A status on the caster; without a time it lasts for the whole battle.</summary>
    public static AbilityNextGen Buff(string id, EnchantmentModule status, float? seconds = null) =>
        Blank(id, AbilityType.Enchantment)
            .With(ability => ability.enchantment = status with { useLifeTime = seconds != null, lifeTime = seconds ?? 0 });

    /// <summary>A status on the caster's target.</summary>
    public static AbilityNextGen Curse(string id, EnchantmentModule status, float? seconds) =>
        Buff(id, status with { target = EnchantmentModule.TargetType.Target }, seconds);

    /// <summary>A change to the hero's shots.</summary>
    public static AbilityNextGen Addition(string id, BulletAdditionModule change) =>
        Blank(id, AbilityType.BulletAddition).With(ability => ability.bulletAddition = change);
}
