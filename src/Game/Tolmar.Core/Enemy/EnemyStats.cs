using Tools;

namespace Enemy;

/// <summary>An enemy's stats at one level. A value that is not set comes from the nearest lower row that has it.</summary>
public readonly record struct EnemyStats(
    int level,
    OptionalFloatVariable health,
    OptionalFloatVariable damage,
    OptionalFloatVariable attackSpeed,
    OptionalFloatVariable movementSpeed,
    OptionalFloatVariable missChance)
{
    /// <summary>This row with its gaps filled from another.</summary>
    public EnemyStats Or(EnemyStats other) => new(
        level,
        health.HasValue ? health : other.health,
        damage.HasValue ? damage : other.damage,
        attackSpeed.HasValue ? attackSpeed : other.attackSpeed,
        movementSpeed.HasValue ? movementSpeed : other.movementSpeed,
        missChance.HasValue ? missChance : other.missChance);
}
