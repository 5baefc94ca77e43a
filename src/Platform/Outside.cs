namespace Platform;

/// <summary>The game's one door to storage, the network and the outside services.</summary>
public static class Outside
{
    private static LocalPlatform? installed;

    static Outside() => Statics.OnReset(() => Install(null));

    /// <summary>The installed set, else the one of the host's data folder; a host without a folder gets a throw-away one.</summary>
    public static LocalPlatform Local => installed ??= App.DataDir == "" ? LocalPlatform.OpenTemporary() : LocalPlatform.Open(App.DataDir);

    public static string DataFolder => Local.DataFolder;
    public static ServiceSettings Settings => Local.Settings;
    public static IKeyValueStore Prefs => Local.Prefs;
    public static ISecretStore Secrets => Local.Secrets;
    public static IHttp Http => Local.Http;
    public static ITimeServer TimeServer => Local.TimeServer;
    public static ICloud Cloud => Local.Cloud;
    public static IGameAccount GameAccount => Local.GameAccount;
    public static IRewardedAds Ads => Local.Ads;
    public static IStore Store => Local.Store;
    public static IAnalytics AppAnalytics => Local.AppAnalytics;
    public static IAnalytics Attribution => Local.Attribution;
    public static IAnalytics ProductAnalytics => Local.ProductAnalytics;
    public static INotifications Notifications => Local.Notifications;
    public static IDevice Device => Local.Device;

    /// <summary>Takes ownership of the set and disposes the one before it.</summary>
    public static void Install(LocalPlatform? platform)
    {
        if (platform != installed)
        {
            installed?.Dispose();
            installed = platform;
        }
    }
}
