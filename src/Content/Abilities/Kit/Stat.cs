using static AbilitySystemNextGen.Extensions.EnchantmentModule;

namespace Content.Abilities;

/// <summary>The stat changes of a status.</summary>
public static class Stat
{
    /// <summary>Adds (factor - 1) times the unboosted value, so boosts of one stat add up.</summary>
    public static StatsModificator Times(StatsType stat, float factor) => new() { type = stat, action = ActionType.Multiply, value = factor };

    public static StatsModificator Plus(StatsType stat, float amount) => new() { type = stat, action = ActionType.Add, value = amount };

    /// <param name="field">The name of a field of the stat record.</param>
    public static StatsModificator Plus(string field, float amount) => Plus(StatsType.Custom, amount) with { customStatsField = field };
}
