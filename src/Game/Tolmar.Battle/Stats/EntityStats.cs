namespace Tolmar.Battle;

/// <summary>The numbers of a hero, an item or an enemy. Sheets and enchantments address the fields by name.</summary>
public record struct EntityStats
{
    public int health;

    // Armour is a flat amount taken off an incoming hit of its element.
    public int armorFire;
    public int armorNature;
    public int armorIce;

    // Resistances and chances are fractions of 1.
    public float resistanceByFire;
    public float resistanceByNature;
    public float resistanceByIce;
    public float resistanceByMelee;
    public float resistanceByRange;
    public float resistanceOnNoMove;
    public float missChance;

    public float movementSpeed;
    public float movementSpeedBonusMultiplicator;

    // Damage per second; one attack deals it divided by attackPerSecond.
    public int dps;
    public float dpsAllMultiplicator;
    public int dpsFire;
    public int dpsNature;
    public int dpsIce;
    public float attackPerSecond;
    public float criticalChance;
    public float criticalPower;

    // Bonuses scale by 1 + value, except the projectile speed, which is the whole factor (0 counts as 1).
    public float bossDamageMultiplicator;
    public float attackBonusMultiplicator;
    public float attackSpeedBonusMultiplicator;
    public float healBonusMultiplicator;
    public float deadShotChance;
    public float projectileSpeedMultiplicator;
    public float resistanceFromObstacles;
}
