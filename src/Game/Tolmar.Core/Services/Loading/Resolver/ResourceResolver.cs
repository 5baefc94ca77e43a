using Develop.BattleDebug;
using Environment;

namespace Services.Loading.Resolver;

/// <summary>Loads the built-in resources. A "raw" result and its finished form are one object, completed in place.</summary>
public sealed class ResourceResolver
{
    public const string Raw = "raw";

    [Resolver(Raw)]
    public Task<ConstantGameSettings?> ResolveConstantGameSettings(ILoadingReport reporter) =>
        ResolveResource<ConstantGameSettings>(reporter, "ConstantGameSettings");

    [Resolver(Raw)]
    public Task<GameSettings?> ResolveGameSettings(ILoadingReport reporter) => ResolveResource<GameSettings>(reporter, "GameSettings");

    [Resolver]
    public Task<GameObjects?> ResolveGameObjects(ILoadingReport reporter) => ResolveResource<GameObjects>(reporter, "GameObjects");

    [Resolver]
    public async Task<IPlayModeSettings> ResolveAssetBundles(ILoadingReport reporter)
    {
        var playMode = PlayModeSettingsProvider.Load();
        Exception? failure = null;
        var routine = playMode.LoadInitAssetBundles((_, progress) => reporter.Report(progress), error => failure = error);
        while (routine.MoveNext())
        {
            await Frames.Next();
        }

        return failure == null ? playMode : throw failure;
    }

    [Resolver]
    public ConstantGameSettings CompleteConstantGameSettings([Inject(Raw)] ConstantGameSettings settings, GameObjects gameObjects)
    {
        settings.gameObjects = gameObjects;
        settings.es = ExternalServices.Load(App.IsDevelopment);
        settings.isDebug = App.IsDevelopment;
        return settings;
    }

    // Runs before the remote switches are fetched, so the built-in tables are the ones that count.
    [Resolver]
    public BalanceData? ResolveBalanceData() => BalanceDataProvider.LoadBalanceData();

    [Resolver]
    public void SetIsDebugGlobal(ConstantGameSettings settings, PlayerStateResolver.InitPlayerStateResult afterAccountSetup) =>
        settings.isDebug |= FirebaseAccount.privateUserState is { is_debug: true };

    [Resolver]
    public void DebugUI(ConstantGameSettings settings, Runtime.Services afterServices)
    {
        if (settings.isDebug)
        {
            DebugView.Setup(settings);
        }
    }

    /// <summary>A missing resource yields nothing and fails the step that uses it; one of another type fails here.</summary>
    private static async Task<T?> ResolveResource<T>(ILoadingReport reporter, string name)
        where T : Asset
    {
        reporter.Report(0);
        await Frames.Next();
        return (T?)Assets.Load<object>(name);
    }
}
