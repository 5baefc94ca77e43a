/*
 * Adjusts a projectile attack before it is fired, by rewriting the bullet settings of the ability
 * passed to Modify. The changes are gathered on a copy of those settings, which replaces the old
 * record in the last step. Anything else that holds the old record therefore keeps its values,
 * while the ability itself is changed in place.
 */
namespace AbilitySystemNextGen.Extensions;

/// <summary>Never runs: it changes the projectiles of the attack that it is added to.</summary>
public sealed record BulletAdditionModule
{
    public Emission[] emissions = [];
    public bool doMultiplyEmission;
    public float doMultiplyEmissionTimes;

    /// <summary>Seconds between rounds, for an attack that had only one.</summary>
    public float doMultiplyEmissionDelay;
    public bool rebornToDifferentTarget;
    public float damageCoefficientAfterReborn;
    public float rebornCount;
    public bool disableDestroyAfterCollision;
    public bool bounceFromObstacles;
    public int bounceFromObstaclesCount;
    public bool doImpact;
    public float impactForce;
    public ExecuteAdditionAbility[] executeAbilityOnCollision = [];
    public ExecuteAdditionAbility[] executeAbilityOnDamage = [];

    /// <summary>Lists are appended; counts and coefficients are replaced; a switch that is off leaves the target's value alone.</summary>
    public void Modify(AbilityNextGen target)
    {
        // Other ability types are left as they are, so a modifier can be offered to any ability.
        if (target.type != AbilityType.Bullet)
        {
            return;
        }

        var bullet = target.bullet with
        {
            executeAbilityOnCollision = [.. target.bullet.executeAbilityOnCollision, .. executeAbilityOnCollision],
            executeAbilityOnDamage = [.. target.bullet.executeAbilityOnDamage, .. executeAbilityOnDamage],
            emissions = [.. target.bullet.emissions, .. emissions],
            disableDestroyAfterCollision = target.bullet.disableDestroyAfterCollision || disableDestroyAfterCollision,
        };
        if (rebornToDifferentTarget)
        {
            (bullet.rebornToDifferentTarget, bullet.damageCoefficientAfterReborn, bullet.rebornCount) =
                (true, damageCoefficientAfterReborn, rebornCount);
        }

        if (doImpact)
        {
            (bullet.doImpact, bullet.impactForce) = (true, impactForce);
        }

        if (bounceFromObstacles)
        {
            (bullet.bounceFromObstacles, bullet.bounceFromObstaclesCount) = (true, bounceFromObstaclesCount);
        }

        // A factor of zero or less is ignored, since it would leave no rounds.
        if (doMultiplyEmission && doMultiplyEmissionTimes > 0)
        {
            // An attack that already repeats keeps its own delay; a single-shot one starts from
            // one round.
            if (!bullet.repeatEmission)
            {
                (bullet.repeatEmission, bullet.repeatEmissionCount, bullet.repeatEmissionDelay) = (true, 1, doMultiplyEmissionDelay);
            }

            // Rounds up, so a factor of 1.5 turns 3 rounds into 5, and 0.5 turns 3 into 2.
            bullet.repeatEmissionCount = Maths.CeilToInt(doMultiplyEmissionTimes * bullet.repeatEmissionCount);
        }

        target.bullet = bullet;
    }
}
