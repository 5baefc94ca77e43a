using Environment;
using Platform;

namespace Services;

/// <summary>Chooses the settings record at start-up: built in, downloaded and cached by its CRC text, or imported from sheets.</summary>
public sealed class SettingsLoader
{
    public const string BaseConfigPathPatternSimple = "{0}";
    public const string BaseConfigPathPatternAb = "{0}_{1}_{2}";

    private const string SettingsFile = "settings.json";
    private const string CrcFile = "settings.json.crc32";
    private const string VersionFile = "resources.version";

    /// <summary>A copy of the built-in record begun ahead of the load, with the record that it copies.</summary>
    private static (GameSettings.Settings Source, Task<GameSettings.Settings> Copy)? preparedCopy;

    static SettingsLoader() => Statics.OnReset(() => preparedCopy = null);

    public string remoteConfigFolderUrl { get; private set; } = "";

    /// <summary>
    /// Starts copying the built-in record on another core. The record is large, and the next load takes the copy if the
    /// built-in record is still that one.
    /// </summary>
    public static void PrepareCopy(GameSettings builtIn)
    {
        var source = builtIn.data;
        preparedCopy = (source, Task.Run(() => Copy<GameSettings.Settings>(source)));
    }

    public static string GetBaseConfigPath(string basePath, ABGroupData abGroup, bool forceBaseConfig) =>
        forceBaseConfig || string.IsNullOrEmpty(abGroup.ExperimentName) || string.IsNullOrEmpty(abGroup.ExperimentCase)
            ? string.Format(BaseConfigPathPatternSimple, basePath)
            : string.Format(BaseConfigPathPatternAb, basePath, abGroup.ExperimentName, abGroup.ExperimentCase);

    public static async Task<GameSettings.Settings> LoadGoogleSheet(GameSettings gameSettings, string configName, Action<float>? onProgress)
    {
        var sources = ExternalServices.Load(isDevelopment: true).gameSettingsConfigurations.FirstOrDefault(entry => entry.name == configName)
            ?? throw new KeyNotFoundException($"Spreadsheet configuration {configName} not found");
        var record = await gameSettings.DownloadConfiguration(sources.value, onProgress);
        Log.Info("Use config from Google Sheet " + configName);
        ExternalAssets.useResources = true;
        return record;
    }

    /// <summary>Puts the chosen record into the built-in asset. The load fills the second half of the progress bar.</summary>
    public async Task<GameSettings> Load(Strategy loadStrategy, GameSettings buildInSettings, Action<float> onProgress)
    {
        switch (loadStrategy)
        {
            case GoogleSheet sheets:
                buildInSettings.data = await LoadGoogleSheet(buildInSettings, sheets.configName, Report);
                break;
            case Aws remote:
                buildInSettings.data = await LoadSettings<GameSettings.Settings>(remote.useAB, true, true, Report);
                break;
            case BuildIn:
                Log.Info("Not Update GameSettings");
                break;
            default:
                throw new NotSupportedException("Unimplemented load strategy");
        }

        return buildInSettings;

        void Report(float progress) => onProgress(0.5f + 0.5f * progress);
    }

    /// <summary>Takes the experiment's folder when it holds a CRC file, else the plain folder of this version.</summary>
    public async Task SetBaseConfigPath(bool useAb)
    {
        var basePath = $"{ExternalServices.Load(App.IsDevelopment).settings}/{App.Version}";
        remoteConfigFolderUrl = GetBaseConfigPath(basePath, ABProviderModule.AbGroupData, forceBaseConfig: true);
        if (!useAb)
        {
            return;
        }

        var experimentPath = GetBaseConfigPath(basePath, ABProviderModule.AbGroupData, forceBaseConfig: false);
        var probe = await Outside.Http.Send(HttpRequest.Get($"{experimentPath}/{CrcFile}"));
        remoteConfigFolderUrl = probe.Error is null ? experimentPath : remoteConfigFolderUrl;
        Log.Info((probe.Error is null ? "AB! choose remote path: " : "FALLBACK! choose remote path: ") + remoteConfigFolderUrl);
    }

    /// <summary>The downloaded record when the remote CRC text is new, else the cached one, else a copy of the built-in one.</summary>
    public async Task<T> LoadSettings<T>(bool useAb, bool clearCacheOnVersionSwitch, bool allowDownload, Action<float>? onProgress)
    {
        ExternalAssets.useResources = true;
        await SetBaseConfigPath(useAb);
        var builtIn = GameSettings.LoadBuildIn() ?? throw new InvalidOperationException("The built-in resource GameSettings is missing");
        var (record, heldCrc) = (CopyOfBuiltIn<T>(builtIn), builtIn.settingsCrc32);
        if (clearCacheOnVersionSwitch)
        {
            Attempt(DropCacheOfOtherVersion);
            Attempt(() => File.WriteAllText(Local(VersionFile), App.Version));
        }

        if (File.Exists(Local(CrcFile)) && File.Exists(Local(SettingsFile)))
        {
            // Both or neither: the CRC text of an unreadable record would keep it from being downloaded again.
            Attempt(() =>
            {
                (record, heldCrc) = (SettingsJson.FromJson<T>(File.ReadAllText(Local(SettingsFile))), File.ReadAllText(Local(CrcFile)));
                Log.Info("Use settings from cached version");
            });
        }

        // Without a settings server there is nothing to ask.
        if (allowDownload && ExternalServices.Load(App.IsDevelopment).settings.Length > 0
            && await Download(CrcFile, fraction => onProgress?.Invoke(fraction / 2)) is { } remoteCrc && remoteCrc != heldCrc
            && await Download(SettingsFile, fraction => onProgress?.Invoke(0.5f + fraction / 2)) is { } text)
        {
            Attempt(() =>
            {
                record = SettingsJson.FromJson<T>(text);
                File.WriteAllText(Local(SettingsFile), text);
                File.WriteAllText(Local(CrcFile), remoteCrc);
                Log.Info("Update settings from WEB");
            });
        }

        Log.Info(ExternalAssets.useResources ? "Use resources for maps" : "Use downloaded files for maps");
        return record;
    }

    private static string Local(string file) => Path.Combine(Outside.DataFolder, file);

    private static T Copy<T>(object record) => SettingsJson.FromJson<T>(SettingsJson.ToJson(record));

    /// <summary>
    /// The prepared copy when it is of this record, else one made now. A copy that is not done yet is waited for: it needs
    /// nothing of this thread, and is nearer its end than a new one.
    /// </summary>
    private static T CopyOfBuiltIn<T>(GameSettings builtIn)
    {
        var prepared = preparedCopy;
        preparedCopy = null;
        return prepared is { } copy && ReferenceEquals(copy.Source, builtIn.data) && copy.Copy.GetAwaiter().GetResult() is T record
            ? record
            : Copy<T>(builtIn.data);
    }

    private static void DropCacheOfOtherVersion()
    {
        if (File.Exists(Local(VersionFile)) && File.ReadAllText(Local(VersionFile)) != App.Version)
        {
            File.Delete(Local(SettingsFile));
            File.Delete(Local(CrcFile));
        }
    }

    /// <summary>A damaged or unwritable cache must never stop the start-up.</summary>
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private async Task<string?> Download(string file, Action<float> onProgress)
    {
        var progress = new HttpProgress();
        var request = Outside.Http.Send(HttpRequest.Get($"{remoteConfigFolderUrl}/{file}"), progress);
        while (!request.IsCompleted)
        {
            onProgress(progress.Fraction);
            await Frames.Next();
        }

        var response = await request;
        if (response.Error is null)
        {
            return response.Text;
        }

        Log.Error($"{response.Error}\n{response.Text}");
        return null;
    }

    /// <summary>Where the settings come from. The text form is what the development panel lists.</summary>
    public abstract class Strategy
    {
        public static readonly Strategy BuildIn = new BuildIn();
        public static readonly Strategy Aws = new Aws(useAB: false);
        public static readonly Strategy AwsAB = new Aws(useAB: true);

        public static Strategy GoogleSheet(string configName) => new GoogleSheet(configName);
    }

    public sealed class BuildIn : Strategy
    {
        public override string ToString() => "Build In";
    }

    public sealed class Aws(bool useAB) : Strategy
    {
        public readonly bool useAB = useAB;

        public override string ToString() => useAB ? "AWS A/B" : "AWS";
    }

    public sealed class GoogleSheet(string configName) : Strategy
    {
        public readonly string configName = configName;

        public override string ToString() => "GS " + configName;
    }
}
