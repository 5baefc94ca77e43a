/*
 * The values are written out, so reordering the members leaves stored numbers valid.
 */
namespace AbilitySystemNextGen;

/// <summary>Which module an ability runs.</summary>
public enum AbilityType
{
    Bullet = 0,
    Enchantment = 1,
    Aura = 2,
    /// <summary>
    /// Starts no run: Execute returns early, and the ability works through Modify.
    /// </summary>
    BulletAddition = 3,
    Melee = 4,
    Explosion = 5,
    Meteorit = 6,
    LightningSpell = 7,
    SimpleDamage = 8,
    EnemySpawn = 9,
    AbilityChoice = 10,
    MultiAbilityExecution = 11,
    Spawn = 12,
    ApplyEnchantmentOnAnyTargets = 13,
    DelayExecution = 14,
    CustomCommand = 15,
    AuraCombination = 16,
    Shield = 17,
}
