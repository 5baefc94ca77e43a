using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using AbilitySystemNextGen.Extensions.Core;
using Content.Kit;
using Tolmar.Common;
using Tolmar.Domain;
using static AbilitySystemNextGen.Extensions.BulletModule;

namespace Content.Abilities;

/// <summary>Chained changes to an ability that <see cref="Cast"/> has just made. They change it in place.</summary>
public static class CastTuning
{
    /// <summary>An emission turned that many degrees to the right and starting that far out.</summary>
    public static Emission Towards(float degrees, float distance = 0) =>
        new() { rotation = Quaternion.Euler(0, degrees, 0), vector = new Vector3(0, 0, distance) };

    public static Emission[] Around(int count, float distance = 0, float firstAngle = 0) =>
        [.. Enumerable.Range(0, count).Select(index => Towards(firstAngle + 360f * index / count, distance))];

    extension(AbilityNextGen ability)
    {
        private DamageModule Harm => ability.type switch
        {
            AbilityType.Bullet => ability.bullet,
            AbilityType.Enchantment => ability.enchantment,
            AbilityType.Aura => ability.aura,
            AbilityType.Melee => ability.melee,
            AbilityType.Explosion => ability.explosion,
            AbilityType.LightningSpell => ability.lightningSpell,
            AbilityType.SimpleDamage => ability.simpleDamage,
            AbilityType.AuraCombination => ability.auraCombination,
            _ => throw new InvalidOperationException($"{ability.id} is a {ability.type}, which deals no damage itself"),
        };

        public AbilityNextGen With(Action<AbilityNextGen> change)
        {
            change(ability);
            return ability;
        }

        /// <summary>Changes anything about a shot.</summary>
        public AbilityNextGen Tuned(Action<BulletModule> change) => ability.With(_ => change(ability.bullet));

        /// <summary>Shots spread evenly over <paramref name="degrees"/>.</summary>
        public AbilityNextGen Fan(int count, float degrees) => ability.Tuned(bullet => bullet.emissions =
            [.. Enumerable.Range(0, count).Select(index => Towards(count > 1 ? degrees * (index / (count - 1f) - 0.5f) : 0))]);

        public AbilityNextGen Ring(int count, float firstAngle = 0, float distance = 0) =>
            ability.Tuned(bullet => bullet.emissions = Around(count, distance, firstAngle));

        /// <summary>Shots one after another, each turned further round than the last.</summary>
        public AbilityNextGen Spiral(int count, float degreesApart, float secondsApart) => ability.Tuned(bullet => bullet.emissions =
            [.. Enumerable.Range(0, count).Select(i => Towards(i * degreesApart) with { useDelay = true, delay = i * secondsApart })]);

        /// <summary>Fires the whole round several times.</summary>
        public AbilityNextGen Volley(int rounds, float secondsApart) =>
            ability.Tuned(bullet =>
                (bullet.repeatEmission, bullet.repeatEmissionCount, bullet.repeatEmissionDelay) = (true, rounds, secondsApart));

        /// <summary>What the emissions so far are turned from, in place of the caster's facing.</summary>
        public AbilityNextGen Aimed(RotationSource source) =>
            ability.Tuned(bullet =>
                bullet.emissions = Array.ConvertAll(bullet.emissions, emission => emission with { rotationSource = source }));

        public AbilityNextGen Scattered(float degrees) => ability.Tuned(bullet => bullet.maxAngleDeviation = new Vector2(-degrees, degrees));

        public AbilityNextGen Homing(float degreesPerSecond) => ability.Tuned(bullet =>
            (bullet.destination, bullet.useMoveMaxAngle, bullet.moveMaxAngle) =
            (MoveDestination.VectorWithToTargetContinuously, true, degreesPerSecond * Maths.DegToRad));

        /// <summary>Snakes from side to side.</summary>
        public AbilityNextGen Weaving(float degrees, float secondsPerSwing) => ability.Tuned(bullet =>
        {
            var swings = Enumerable.Range(0, (int)(bullet.lifeTime / secondsPerSwing) + 2);
            bullet.useMoveCurveAngle = true;
            bullet.moveCurveAngle = Curve.Smooth([.. swings.Select(swing => (swing * secondsPerSwing, swing % 2 == 0 ? degrees : -degrees))]);
        });

        public AbilityNextGen Bouncing(int times) =>
            ability.Tuned(bullet => (bullet.bounceFromObstacles, bullet.bounceFromObstaclesCount) = (true, times));

        public AbilityNextGen Piercing() => ability.Tuned(bullet => bullet.disableDestroyAfterCollision = true);

        public AbilityNextGen Returning() => ability.Tuned(bullet => bullet.moveBackOnEnd = true);

        /// <summary>Hits everyone within a box this wide, not just what is straight ahead.</summary>
        public AbilityNextGen Wide(float width) =>
            ability.Tuned(bullet => (bullet.collisionByVolumeEnabled, bullet.collisionByVolume) = (true, new Vector3(width, 2, 0.5f)));

        /// <summary>Knocks victims back with a force from 0 to 10. For shots, strikes and blasts.</summary>
        public AbilityNextGen Pushing(float force) => ability.With(_ =>
        {
            (ability.bullet.doImpact, ability.bullet.impactForce) = (true, force);
            (ability.melee.doImpact, ability.melee.impactForce) = (true, force);
            (ability.explosion.doImpact, ability.explosion.impactForce) = (true, force);
        });

        /// <summary>The damage is that many points. Obstacles and allies must deal theirs so.</summary>
        public AbilityNextGen Fixed() => ability.With(_ => ability.Harm.damageType = DamageType.Absolute);

        /// <summary>The damage is a multiple of the caster's damage a second, whatever the weapon's pace, and is never critical.</summary>
        public AbilityNextGen Steady(Element element = Element.None) =>
            ability.With(_ => (ability.Harm.damageType, ability.Harm.element) = (DamageType.PassiveEnchantment, element));

        /// <summary>Runs another ability on whomever this one damages.</summary>
        public AbilityNextGen OnHit(AbilityNextGen then, float chance = 100) =>
            ability.With(_ => ability.Harm.executeAbilityOnDamage = [.. ability.Harm.executeAbilityOnDamage, then.There(chance)]);

        /// <summary>Runs another ability wherever this one touches or lands, damage or not.</summary>
        public AbilityNextGen OnTouch(AbilityNextGen then, float chance = 100) => ability.With(_ =>
        {
            var module = (CollisionModule)ability.Harm;
            module.executeAbilityOnCollision = [.. module.executeAbilityOnCollision, then.There(chance)];
        });

        /// <summary>As an entry of another ability's list, cast from the caster as its parent was.</summary>
        public ExecuteAdditionAbility Chained(float chance = 100, float delay = 0) =>
            new() { ability = ability, percent = chance, delay = delay };

        /// <summary>As an entry that is cast from the caster at the event's victim.</summary>
        public ExecuteAdditionAbility AtVictim(float chance = 100) => ability.Chained(chance) with { switchTarget = true };

        /// <summary>As an entry that starts at the event's place, with its victim as the target.</summary>
        public ExecuteAdditionAbility There(float chance = 100) => ability.AtVictim(chance) with { switchAttackSpawn = true };

        /// <summary>Gives it the icon of its id, or of another ability.</summary>
        public AbilityNextGen Pictured(AbilityDomain domain = AbilityDomain.Default, string? like = null) => ability.With(_ =>
        {
            ability.icon = ability.iconDrop = Icons.Of($"abilities/{like ?? ability.id}");
            ability.abilityDomain = domain;
        });

        /// <summary>Shows the status icon of that name over the receiver's health bar while this status lasts.</summary>
        public AbilityNextGen Marked(string status, AbilityDomain domain = AbilityDomain.Default) =>
            ability.With(_ => (ability.iconStatus, ability.abilityDomain) = (Icons.Of($"statuses/{status}"), domain));
    }
}
