/*
 * Exercises the loading of settings, asset bundles and remote switches end to end. Tests fill the
 * published dictionary, from which the loopback server answers, and call Start, which replaces the
 * host but keeps the data folder, so that a second Start behaves like a restart with its cache in
 * place. Clearing the dictionary stands for being offline, as the server then answers 404. The
 * built-in settings have an energyMax of 30, so other numbers show which source won.
 */
using System.Globalization;
using Environment;
using Platform;
using Services;
using static Services.AssetBundleLoader;

namespace Tests.GameDataTests;

/// <summary>The downloaded settings, bundles and switches, against a real server on loopback.</summary>
public sealed class SettingsSourceTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TempFolder folder = new();
    private readonly Dictionary<string, string> published = [];
    private Host? host;

    /// <summary>
    /// The dictionary is looked up at each request, so a test may publish, change or clear entries
    /// after the server has started.
    /// </summary>
    public SettingsSourceTests() => server.Answer = request =>
        published.TryGetValue(request.Target, out var body) ? LoopbackServer.Reply(200, body) : LoopbackServer.Reply(404, "");

    [Fact]
    public void PublishedSettingsAreTakenThenUsedOfflineThenDroppedByAnUpdate()
    {
        // This checksum equals the built-in record's, so the published 50 is not taken and 30
        // stays.
        Publish("1.0.0", crc: "built-in", energyMax: 50);
        Assert.Equal(30, EnergyAfterStart());

        // The added line break makes the checksum differ from the built-in one, which is enough to
        // cause a download.
        Publish("1.0.0", crc: "built-in\n", energyMax: 50);
        Assert.Equal(50, EnergyAfterStart());

        published.Clear();
        Assert.Equal(50, EnergyAfterStart());
        // A cache belongs to the version that made it: under 1.1.0 the stored 50 is ignored, and
        // with nothing published the built-in 30 returns.
        Assert.Equal(30, EnergyAfterStart(version: "1.1.0"));
    }

    [Fact]
    public void ACopyMadeAheadIsTakenOnlyForTheRecordThatItCopied()
    {
        Start();
        var builtIn = GameSettings.LoadBuildIn()!;
        var original = builtIn.data;
        // Nothing is published in this test, so Load falls back on the built-in record and can
        // hand out the copy prepared here.
        SettingsLoader.PrepareCopy(builtIn);
        var copy = host!.AwaitSockets(new SettingsLoader().Load(SettingsLoader.Strategy.AwsAB, builtIn, _ => { }));
        Assert.Equal(30, copy.energyMax);
        Assert.NotSame(original, copy);

        builtIn.data = original;
        SettingsLoader.PrepareCopy(builtIn);
        // The prepared copy now belongs to a record that is no longer in place. Using it would
        // give 30 instead of 40.
        builtIn.data = new GameSettings.Settings { energyMax = 40 };
        Assert.Equal(40, host!.AwaitSockets(new SettingsLoader().Load(SettingsLoader.Strategy.AwsAB, builtIn, _ => { })).energyMax);
    }

    [Fact]
    public void AnUnreadableCacheIsDownloadedAgainAndAnUnreadableDownloadIsNotCached()
    {
        Publish("1.0.0", crc: "a", energyMax: 50);
        // Only fills the cache; the result is checked after the file has been spoiled.
        EnergyAfterStart();
        // The stored checksum still matches the server's, so only the failure to parse the file
        // can cause the new download.
        File.WriteAllText(folder["settings.json"], "{broken");
        Assert.Equal(50, EnergyAfterStart());

        (published["/1.0.0/settings.json.crc32"], published["/1.0.0/settings.json"]) = ("b", "<html>");
        // The new checksum asks for a download, but the page that arrives is no settings record.
        // The cached 50 is used and its checksum "a" stays, so the bad text never replaces a good
        // cache.
        Assert.Equal(50, EnergyAfterStart());
        Assert.Equal("a", File.ReadAllText(folder["settings.json.crc32"]));
    }

    [Theory]
    [InlineData("b", 70)]
    [InlineData("unpublished", 50)]
    [InlineData("", 50)]
    public void AnExperimentUsesItsFolderOnlyWhenThatExists(string experimentCase, int expected)
    {
        Publish("1.0.0", crc: "a", energyMax: 50);
        // The folder name is made of the version, the experiment's name and its case. For a case
        // with no such folder, or an empty case, the plain version folder with 50 is used.
        Publish("1.0.0_exp_b", crc: "b", energyMax: 70);

        Assert.Equal(expected, EnergyAfterStart(experimentCase: experimentCase));
    }

    [Fact]
    public void BundlesLoadAfterTheirDependenciesAndFromTheCacheWhenOffline()
    {
        PublishBundles(("maps", "tex.hd"), ("tex.hd", null), ("tex.sd", null));
        Start().AwaitSockets(DownloadAsync(AssetQuality.SD));
        published.Clear();

        // With nothing left on the server, this second start has only the files that the first one
        // stored.
        Start().AwaitSockets(DownloadAsync(AssetQuality.SD));

        // The manifest says that maps needs tex.hd, but at SD quality its tex.sd sibling takes
        // that place, loads first, and tex.hd is not loaded at all.
        Assert.Equal(["tex.sd", "maps"], AssetBundle.All.Select(bundle => bundle.Name));
        // The bundle is asked for without its quality suffix, so callers need not know which
        // variant was loaded.
        Assert.Equal(30, LoadAsset<GameSettings>("tex", "GameSettings")!.energyMax);
    }

    [Fact]
    public void BundlesDownloadWhenTheServerDoesNotSayTheirLength()
    {
        PublishBundles(("maps", null));
        // The reply to HEAD carries no Content-Length, so the size is unknown before the download;
        // other requests are answered as usual.
        server.Answer = request => request.Method == "HEAD"
            ? "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"
            : published.TryGetValue(request.Target, out var body) ? LoopbackServer.Reply(200, body) : LoopbackServer.Reply(404, "");

        Start().AwaitSockets(DownloadAsync(AssetQuality.SD));

        Assert.True(IsBundleLoaded("maps"));
    }

    [Theory]
    [InlineData("../victim", null, "leads outside")]
    [InlineData("/tmp/victim", null, "leads outside")]
    [InlineData("a/..", null, "leads outside")]
    [InlineData("maps", "missing", "Bundle circle dependencies")]
    public void ABadManifestFailsBeforeAnyFileIsTouched(string name, string? needs, string message)
    {
        // The sound bundle comes first, so a loader that checked names one at a time while
        // downloading would already have created the bundles folder. A dependency that is not in
        // the manifest is reported with the message for circular ones.
        PublishBundles(("fine", null), (name, needs));

        var error = Assert.Throws<InvalidDataException>(() => Start().AwaitSockets(DownloadAsync(AssetQuality.HD)));

        Assert.Contains(message, error.Message);
        Assert.False(Directory.Exists(folder["bundles"]) || File.Exists(folder["victim"]));
    }

    [Fact]
    public void ABundleThatDoesNotLoadIsNotRegistered()
    {
        PublishBundles(("maps", null));
        // The file downloads without trouble but is no bundle, so the failure comes at the loading
        // step and the name must not be left behind as loaded.
        published["/1.0.0/assets/Android/maps"] = "rubbish";

        var error = Assert.Throws<IOException>(() => Start().AwaitSockets(DownloadAsync(AssetQuality.HD)));

        Assert.Equal("Failed to load maps asset bundle", error.Message);
        Assert.False(IsBundleLoaded("maps"));
    }

    [Fact]
    public void SwitchesPreferOverridesThenRemoteValuesThenDefaults()
    {
        Directory.CreateDirectory(folder["cloud"]);
        // "many" is not a number, so that switch falls back to 3, while " 5 " is read despite its
        // spaces. The experiment data "x" is unreadable and leaves an empty name.
        File.WriteAllText(
            folder[Path.Combine("cloud", "switches.json")],
            """{"max_gear_quality":"many","special_offers_cooldown":" 5 ","ratio":0.5,"ABGroupData":"x"}""");
        Start();
        // Here the comma is the decimal sign and the point groups digits, so reading 0.5 correctly
        // shows that the device's culture plays no part.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        ABProviderModule.configOverride[ABProviderModule.tutorialEnabled] = false;
        Assert.Equal(86400, ABProviderModule.GetSpecialOffersCooldown());

        host!.Await(new ABProviderModule().Load());

        Assert.Equal((3, 5), (ABProviderModule.GetMaxGearQuality(), ABProviderModule.GetSpecialOffersCooldown()));
        Assert.Equal(0.5f, ABProviderModule.GetFloatValue("ratio"));
        Assert.False(ABProviderModule.GetTutorialEnabled());
        Assert.Equal("", ABProviderModule.AbGroupData.ExperimentName);
    }

    [Fact]
    public void TableOverridesApplyInOrderUpToTheFirstThatFails()
    {
        var tables = new BalanceData();
        // The 2.5 does not fit a whole number and ends the run: the 2 before it stays applied, and
        // the 3 after it is never reached.
        OverrideBalanceDataElement[] elements =
        [
            new("any.economyBalanceData.misc.adRevivePerSessionCount", 2),
            new("any.economyBalanceData.misc.gemRevivePerSessionCount", 2.5),
            new("any.economyBalanceData.misc.sumRevivePerSessionCount", 3),
        ];

        BalanceDataProvider.OverrideLoadedData(tables, DataReader.Serialize(new OverrideBalanceData { elements = elements }));

        Assert.True(tables.economyBalanceData.misc is { adRevivePerSessionCount: 2, gemRevivePerSessionCount: 0, sumRevivePerSessionCount: 0 });
    }

    public void Dispose()
    {
        // One test changes the culture, which would otherwise leak into later tests on the same
        // thread.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        host?.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    private Host Start(string version = "1.0.0")
    {
        // The old host goes first, so two never run at once; the folder is left alone and carries
        // the cache over.
        host?.Dispose();
        var catalog = new Catalog()
            .Add("GameSettings", () => new GameSettings { settingsCrc32 = "built-in", data = { energyMax = 30 } })
            .Add(ExternalServices.ResourceName(isDevelopment: false), () => new ExternalServices { settings = server.Address });
        host = new Host(new HostOptions { Catalog = catalog, Version = version, DataDir = folder.Root, Clock = new SteppedClock() });
        Outside.Install(LocalPlatform.Open(folder.Root));
        return host;
    }

    private int EnergyAfterStart(string version = "1.0.0", string experimentCase = "")
    {
        // The experiment is set after the start and before Load, which picks the folder by it.
        Start(version);
        (ABProviderModule.AbGroupData.ExperimentName, ABProviderModule.AbGroupData.ExperimentCase) = ("exp", experimentCase);
        return host!.AwaitSockets(new SettingsLoader().Load(SettingsLoader.Strategy.AwsAB, GameSettings.LoadBuildIn()!, _ => { })).energyMax;
    }

    private void Publish(string name, string crc, int energyMax) =>
        (published[$"/{name}/settings.json.crc32"], published[$"/{name}/settings.json"]) = (crc, $$"""{"energyMax":{{energyMax}}}""");

    private void PublishBundles(params (string Name, string? Needs)[] bundles)
    {
        const string address = "/1.0.0/assets/Android/";
        var entries = bundles.Select((bundle, index) =>
            $"    Info_{index}: {{ Name: '{bundle.Name}', Dependencies: {{ {(bundle.Needs is null ? "" : "Dependency_0: " + bundle.Needs)} }} }}");
        // Imitates the text of a Unity manifest, with one Info entry per bundle. A bundle that
        // needs nothing gets an empty Dependencies map.
        published[address + "Android.manifest"] = "Version: 0\nCRC: 7\nAssetBundleManifest:\n  AssetBundleInfos:\n" + string.Join('\n', entries);
        Array.ForEach(bundles, bundle => published[address + bundle.Name] = $"bundle {bundle.Name}\nasset GameSettings");
    }
}
