/*
 * Registers the loading scene and the start-up's resources in the catalog, each under the name it
 * is looked up by. Entries are factories and not finished objects, so the methods below run only
 * when one is invoked. Endpoints copies addresses from the outside settings, and Resources builds
 * the player's counters.
 */
using Environment;
using Platform;
using Tools;
using UI;

namespace Content.Startup;

/// <summary>
/// The loading scene and the resources that the start-up reads. The shared assets start out bare: each area fills in its
/// own fields with <see cref="Catalog.Amend{T}"/>.
/// </summary>
public static class StartupContent
{
    /// <summary>
    /// The development and release names share one factory, so both give the same endpoints.
    /// </summary>
    public static void Register(Catalog catalog) => catalog
        .AddScene(StartLoadingScene.SceneName, LoadingScene.Build)
        .Add("ConstantGameSettings", () => new ConstantGameSettings { resourceSettings = Resources() })
        .Add("GameObjects", () => new GameObjects())
        .Add(WithoutBundlesData.ResourceName, () => new WithoutBundlesData())
        .Add(ExternalServices.ResourceName(isDevelopment: true), Endpoints)
        .Add(ExternalServices.ResourceName(isDevelopment: false), Endpoints);

    private static ExternalServices Endpoints() => new()
    {
        settings = Outside.Settings.SettingsAddress,
        leaderboard = Outside.Settings.BackendAddress,
        servicePassword = Outside.Settings.SheetPassword,
        gameSettingsConfigurations =
            [.. Outside.Settings.SheetSources.Select(source => new ExternalServices.GameSettingsUrls { name = source.Key, value = source.Value })],
    };

    /// <summary>
    /// A resource and its Visual twin are separate variables, so setting one leaves the other as it
    /// was.
    /// </summary>
    private static ResourceSettings Resources() => new()
    {
        coins = Counter("Coins"),
        gems = Counter("Gems"),
        keys = Counter("Keys"),
        energy = Counter("Energy"),
        heroReceipts = Counter("HeroReceipts"),
        coinsVisual = Counter("CoinsVisual"),
        gemsVisual = Counter("GemsVisual"),
        keysVisual = Counter("KeysVisual"),
        energyVisual = Counter("EnergyVisual"),
        heroReceiptsVisual = Counter("HeroReceiptsVisual"),
    };

    /// <summary>
    /// Counters start at 0 and round their values; the name is set here because the constructor
    /// doesn't take it.
    /// </summary>
    private static FloatVariable Counter(string name) => new(0, FloatVariable.RoundModeType.Round) { Name = name };
}
