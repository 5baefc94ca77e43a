namespace Platform;

/// <summary>Every service the game needs, kept in one data folder, which it holds for itself until disposed.</summary>
public sealed class LocalPlatform : IDisposable
{
    private readonly FileStream folderLock;
    private readonly WebHttp web = new();
    private bool isTemporary;

    private LocalPlatform(string dataFolder, FileStream folderLock, ServiceSettings settings)
    {
        this.folderLock = folderLock;
        DataFolder = dataFolder;
        Settings = settings;
        Prefs = new KeyValueStore(In("prefs.json"));
        Secrets = new SecretStore(In("protected"));
        Http = new LocalBackend(web, new KeyValueStore(In("backend.json")), Faults);
        TimeServer = settings.TimeHost == "" ? new LocalTimeServer(Faults) : new SntpTimeServer(settings.TimeHost);
        Device = new LocalDevice(new KeyValueStore(In("device.json")), settings.AppLink, Faults);
        GameAccount = new LocalGameAccount(Faults);
        Cloud = new LocalCloud(In("cloud"), Device.Id, Faults);
        Ads = new PlaceholderAds(Faults);
        Store = new PlaceholderStore(Faults);
        AppAnalytics = new AnalyticsLog(In("analytics/app.jsonl"), Faults);
        Attribution = new AnalyticsLog(In("analytics/attribution.jsonl"), Faults);
        ProductAnalytics = new AnalyticsLog(In("analytics/product.jsonl"), Faults);
        Notifications = new RecordedNotifications(In("notifications.jsonl"), Faults);
    }

    public string DataFolder { get; }
    public ServiceSettings Settings { get; }
    public Faults Faults { get; } = new();
    public KeyValueStore Prefs { get; }
    public SecretStore Secrets { get; }

    /// <summary>A test may put its own transport here.</summary>
    public IHttp Http { get; set; }

    public ITimeServer TimeServer { get; set; }
    public LocalDevice Device { get; }
    public LocalGameAccount GameAccount { get; }
    public LocalCloud Cloud { get; }
    public PlaceholderAds Ads { get; }
    public PlaceholderStore Store { get; }
    public AnalyticsLog AppAnalytics { get; }
    public AnalyticsLog Attribution { get; }
    public AnalyticsLog ProductAnalytics { get; }
    public RecordedNotifications Notifications { get; }

    /// <param name="settings">Replaces the folder's own settings file.</param>
    /// <exception cref="IOException">Another game holds the folder, or it cannot be used; the message is meant for the player.</exception>
    /// <exception cref="InvalidDataException">The folder's settings file is damaged.</exception>
    public static LocalPlatform Open(string dataFolder, ServiceSettings? settings = null)
    {
        var folder = Path.GetFullPath(dataFolder);
        FileStream? folderLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = Lock(folder);
            return new LocalPlatform(folder, folderLock, settings ?? ServiceSettings.Load(folder));
        }
        catch (Exception error)
        {
            folderLock?.Dispose();
            if (error is UnauthorizedAccessException)
            {
                // The caller names the folder already.
                throw new IOException(error.Message, error);
            }

            throw;
        }
    }

    /// <summary>Opens a new folder that is deleted on disposal.</summary>
    public static LocalPlatform OpenTemporary(ServiceSettings? settings = null)
    {
        var platform = Open(Directory.CreateTempSubdirectory("tolmar-").FullName, settings);
        platform.isTemporary = true;
        return platform;
    }

    public void Dispose()
    {
        Cloud.Flush();
        web.Dispose();
        folderLock.Dispose();
        if (isTemporary && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    /// <summary>The system drops the lock when the process ends, however it ends, so a crash leaves nothing to clean up.</summary>
    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new IOException($"Another Tolmar is already running on the data folder {folder}. Close it first.", error);
        }
    }

    private string In(string name) => Path.Combine(DataFolder, name);
}
