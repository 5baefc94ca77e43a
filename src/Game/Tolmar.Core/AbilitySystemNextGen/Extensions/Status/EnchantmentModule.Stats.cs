/*
 * Turns an enchantment's stat entries into paired apply and undo actions for one receiver.
 * GenStatsActions resolves each entry to field names, looks those up in StatFields and builds one
 * StatChange per field. Both actions of an entry close over the same StatChange objects, and the
 * two lists share one order. An undo restores from what its apply recorded, so it must run after
 * that apply.
 */
using Tolmar.Battle;

namespace AbilitySystemNextGen.Extensions;

public sealed partial record EnchantmentModule
{
    private static readonly OrderedDictionary<string, StatField> StatFields = EntityStatService.GetFields();

    public enum StatsType
    {
        Power = 0,
        HP = 1,
        MovementSpeed = 2,
        AttackSpeed = 3,
        CriticalChance = 4,
        MissChance = 5,
        AdditionPower = 6,
        DeadShotChance = 7,
        Custom = 8,
    }

    public enum ActionType
    {
        /// <summary>
        /// For current stats this adds (value - 1) times the default, so 1.5 on a default of 100
        /// adds 50; if the default is not above zero, the present value is the base. With
        /// affectInitial the default itself is multiplied.
        /// </summary>
        Multiply = 0,
        Set = 1,
        Add = 2,
    }

    /// <summary>
    /// An apply and an undo action for each entry of <see cref="stats"/>, measured against the receiver's stats as they are now.
    /// </summary>
    public (List<Action> Apply, List<Action> Undo) GenStatsActions(IAbilityOwner receiver)
    {
        var (apply, undo) = (new List<Action>(), new List<Action>());
        foreach (var entry in stats)
        {
            // Amounts are measured here, before any action runs, so entries do not see each other.
            // On a current stat of 4, Add 2 and then Set 10 yield the addends 2 and 6 and end at
            // 12. A name that StatFields lacks throws here, before any stat has changed.
            var changes = Array.ConvertAll(entry.FieldNames, name => new StatChange(entry, StatFields[name], receiver.Stats));
            apply.Add(() => Array.ForEach(changes, change => change.Apply()));
            undo.Add(() => Array.ForEach(changes, change => change.Undo()));
        }

        return (apply, undo);
    }

    public record struct StatsModificator
    {
        public StatsType type;
        public string? customStatsField;
        public ActionType action;
        public float value;

        /// <summary>Changes the default stats instead of the current ones.</summary>
        public bool affectInitial;

        public static IReadOnlyList<string> StatsFieldList => StatFields.Keys;

        /// <summary>
        /// Each name gets its own StatChange, so a Power entry that adds 5 raises all four damage
        /// stats by 5. An unlisted type gives no names, and its actions then do nothing.
        /// </summary>
        internal readonly string[] FieldNames => type switch
        {
            StatsType.Power or StatsType.AdditionPower =>
                [nameof(EntityStats.dps), nameof(EntityStats.dpsFire), nameof(EntityStats.dpsIce), nameof(EntityStats.dpsNature)],
            StatsType.HP => [nameof(EntityStats.health)],
            StatsType.MovementSpeed => [nameof(EntityStats.movementSpeed)],
            StatsType.AttackSpeed => [nameof(EntityStats.attackPerSecond)],
            StatsType.CriticalChance => [nameof(EntityStats.criticalChance)],
            StatsType.MissChance => [nameof(EntityStats.missChance)],
            StatsType.DeadShotChance => [nameof(EntityStats.deadShotChance)],
            StatsType.Custom => [customStatsField ?? ""],
            _ => [],
        };
    }
}
