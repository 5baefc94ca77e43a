/*
 * Three start-up steps hand the settings along: one picks a strategy, the next loads by it
 * starting from the raw built-in settings, and the last initialises the result.
 */
using Environment;
using UI;

namespace Services.Loading.Resolver;

/// <summary>Chooses the source of the game settings and loads them into the built-in asset.</summary>
public sealed class SettingsLoaderResolver(DebugLoadingSettings debugLoadingSettings)
{
    private readonly DebugLoadingSettings _debugLoadingSettings = debugLoadingSettings;

    /// <summary>
    /// Neither parameter is read; they only hold this step back until the player state and the
    /// group data exist.
    /// </summary>
    [Resolver]
    public Task<SettingsLoader.Strategy> GetLoadStrategy(PlayerState afterPlayerState, ABGroupData afterAbGroup) =>
        _debugLoadingSettings.GetStrategy();

    [Resolver]
    public Task<GameSettings> GetGameSettings(
        ILoadingReport reporter,
        ABGroupData afterAbGroup,
        SettingsLoader.Strategy strategy,
        [Inject(ResourceResolver.Raw)] GameSettings builtIn) =>
        new SettingsLoader().Load(strategy, builtIn, reporter.Report);

    [Resolver]
    public void InitGameSettings(GameSettings settings, ConstantGameSettings constantSettings, SettingsLoader.Strategy strategy) =>
        settings.Init(constantSettings, strategy != SettingsLoader.Strategy.BuildIn);
}
