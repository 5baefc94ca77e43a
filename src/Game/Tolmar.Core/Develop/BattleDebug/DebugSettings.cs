namespace Develop.BattleDebug;

/// <summary>The switches of the debug panel.</summary>
public static class DebugSettings
{
    /// <summary>Lucky-spin drops complete at once, without an angel.</summary>
    public static bool skipGameplayStoppers;

    static DebugSettings() => Statics.OnReset(() => skipGameplayStoppers = false);
}
