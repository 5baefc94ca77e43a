/*
 * Maps the name of each EntityStats field to a delegate that returns a reference to that field.
 * All lists the entries, and EntityStatService indexes them by name for Get, Set and Merge. One
 * delegate serves both reading and writing, since the reference it returns points into the record
 * passed to it. A new EntityStats field needs an entry here, built with Whole for int and Real for
 * float; without one it cannot be reached by name and merging ignores it.
 */
namespace Tolmar.Battle;

/// <summary>Reads and writes one field of <see cref="EntityStats"/> as a number, without reflection or boxing.</summary>
public sealed class StatField
{
    /// <summary>
    /// Exactly one of the two selectors is set, which the Whole and Real factories ensure; the
    /// accessors test this one and rely on the other when it is null.
    /// </summary>
    private readonly Selector<int>? whole;
    private readonly Selector<float>? real;

    /// <summary>
    /// Private, so that instances come from the factories alone.
    /// </summary>
    private StatField(string name, Selector<int>? whole, Selector<float>? real)
    {
        Name = name;
        this.whole = whole;
        this.real = real;
    }

    /// <summary>
    /// Takes the record by ref because the returned reference must outlive the call and reach the
    /// caller's own storage.
    /// </summary>
    private delegate ref T Selector<T>(ref EntityStats stats);

    /// <summary>Every field, in declared order.</summary>
    public static IReadOnlyList<StatField> All { get; } =
    [
        Whole(nameof(EntityStats.health), (ref s) => ref s.health),
        Whole(nameof(EntityStats.armorFire), (ref s) => ref s.armorFire),
        Whole(nameof(EntityStats.armorNature), (ref s) => ref s.armorNature),
        Whole(nameof(EntityStats.armorIce), (ref s) => ref s.armorIce),
        Real(nameof(EntityStats.resistanceByFire), (ref s) => ref s.resistanceByFire),
        Real(nameof(EntityStats.resistanceByNature), (ref s) => ref s.resistanceByNature),
        Real(nameof(EntityStats.resistanceByIce), (ref s) => ref s.resistanceByIce),
        Real(nameof(EntityStats.resistanceByMelee), (ref s) => ref s.resistanceByMelee),
        Real(nameof(EntityStats.resistanceByRange), (ref s) => ref s.resistanceByRange),
        Real(nameof(EntityStats.resistanceOnNoMove), (ref s) => ref s.resistanceOnNoMove),
        Real(nameof(EntityStats.missChance), (ref s) => ref s.missChance),
        Real(nameof(EntityStats.movementSpeed), (ref s) => ref s.movementSpeed),
        Real(nameof(EntityStats.movementSpeedBonusMultiplicator), (ref s) => ref s.movementSpeedBonusMultiplicator),
        Whole(nameof(EntityStats.dps), (ref s) => ref s.dps),
        Real(nameof(EntityStats.dpsAllMultiplicator), (ref s) => ref s.dpsAllMultiplicator),
        Whole(nameof(EntityStats.dpsFire), (ref s) => ref s.dpsFire),
        Whole(nameof(EntityStats.dpsNature), (ref s) => ref s.dpsNature),
        Whole(nameof(EntityStats.dpsIce), (ref s) => ref s.dpsIce),
        Real(nameof(EntityStats.attackPerSecond), (ref s) => ref s.attackPerSecond),
        Real(nameof(EntityStats.criticalChance), (ref s) => ref s.criticalChance),
        Real(nameof(EntityStats.criticalPower), (ref s) => ref s.criticalPower),
        Real(nameof(EntityStats.bossDamageMultiplicator), (ref s) => ref s.bossDamageMultiplicator),
        Real(nameof(EntityStats.attackBonusMultiplicator), (ref s) => ref s.attackBonusMultiplicator),
        Real(nameof(EntityStats.attackSpeedBonusMultiplicator), (ref s) => ref s.attackSpeedBonusMultiplicator),
        Real(nameof(EntityStats.healBonusMultiplicator), (ref s) => ref s.healBonusMultiplicator),
        Real(nameof(EntityStats.deadShotChance), (ref s) => ref s.deadShotChance),
        Real(nameof(EntityStats.projectileSpeedMultiplicator), (ref s) => ref s.projectileSpeedMultiplicator),
        Real(nameof(EntityStats.resistanceFromObstacles), (ref s) => ref s.resistanceFromObstacles),
    ];

    public string Name { get; }

    /// <summary>
    /// Tells a caller whether Set with a float would drop the fraction.
    /// </summary>
    public bool IsWhole => whole != null;

    /// <summary>
    /// The record arrives as a copy, so the reference points into that copy. An int converts to
    /// float exactly up to 16,777,216.
    /// </summary>
    public float Get(EntityStats stats) => whole != null ? whole(ref stats) : real!(ref stats);

    /// <summary>A whole-number field takes the value truncated toward zero.</summary>
    public void Set(ref EntityStats stats, float value)
    {
        if (whole != null)
        {
            // The cast drops the fraction: 7.9 becomes 7 and -7.9 becomes -7. The value must fit
            // an int.
            whole(ref stats) = (int)value;
        }
        else
        {
            real!(ref stats) = value;
        }
    }

    /// <summary>
    /// Writes an int to a whole field without passing through float, so large values keep all their
    /// digits; a float field takes the converted value.
    /// </summary>
    public void Set(ref EntityStats stats, int value)
    {
        if (whole != null)
        {
            whole(ref stats) = value;
        }
        else
        {
            real!(ref stats) = value;
        }
    }

    private static StatField Whole(string name, Selector<int> field) => new(name, field, null);

    private static StatField Real(string name, Selector<float> field) => new(name, null, field);
}
