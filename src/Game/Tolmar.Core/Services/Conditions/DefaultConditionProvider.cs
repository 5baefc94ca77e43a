/*
 * Reads live runtime state on each call and turns zero-based indexes into worlds counted from 1.
 * ConditionsLoader registers these methods under their method names, so renaming one renames the
 * condition function.
 */
using Tolmar.Conditions;

namespace Services.Conditions;

/// <summary>Condition functions about the player's progress. Worlds count from 1.</summary>
public static class DefaultConditionProvider
{
    [ConditionFunction]
    public static int World() => Runtime.LevelSettingsProvider.Current.CurrentLevelIndex + 1;

    [ConditionFunction]
    public static int MaxWorld() => Runtime.LevelSettingsProvider.Current.LastOpenWorldIndex + 1;

    [ConditionFunction]
    public static bool IsPlayerPayable() => Runtime.PlayerState.economyData.isPayingUser;
}
