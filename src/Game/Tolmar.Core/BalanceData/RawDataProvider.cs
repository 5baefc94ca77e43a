using Platform;
using Tools;

/// <summary>The two raw texts that the game starts from.</summary>
public static class RawDataProvider
{
    private static string? balanceData;

    static RawDataProvider() => Statics.OnReset(() => balanceData = null);

    public static string GetRawBalanceData() =>
        balanceData ??= Assets.Load<string>(Constants.Paths.BalancePath)
            ?? throw new InvalidOperationException("The built-in resource BalanceData is missing");

    /// <summary>The saved player state; empty on a fresh install.</summary>
    public static string GetRawPlayerState() => Outside.Prefs.GetString(Constants.Paths.PlayerStateKey);
}
