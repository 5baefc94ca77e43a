using Develop.BattleDebug;
using Environment;

namespace Services.Loading.Resolver;

/// <summary>Loads the built-in resources. A "raw" result and its finished form are one object, completed in place.</summary>
public sealed class ResourceResolver
{
    public const string Raw = "raw";

    private const string ConstantsName = "ConstantGameSettings";
    private const string SettingsName = "GameSettings";
    private const string ObjectsName = "GameObjects";

    /// <summary>The resources that the first steps read, which take much of the start-up to build.</summary>
    private static readonly string[] FirstRead = [ConstantsName, SettingsName, ObjectsName];

    /// <summary>
    /// Builds the resources that the first steps read before those steps ask for them, so that the loading screen's first
    /// wait is not idle. One that fails is left to its step, which fails as it would have without this.
    /// </summary>
    public static void Prepare()
    {
        foreach (var name in FirstRead)
        {
            if (TryPrepare(name) is GameSettings builtIn)
            {
                SettingsLoader.PrepareCopy(builtIn);
            }
        }
    }

    [Resolver(Raw)]
    public Task<ConstantGameSettings?> ResolveConstantGameSettings(ILoadingReport reporter) =>
        ResolveResource<ConstantGameSettings>(reporter, ConstantsName);

    [Resolver(Raw)]
    public Task<GameSettings?> ResolveGameSettings(ILoadingReport reporter) => ResolveResource<GameSettings>(reporter, SettingsName);

    [Resolver]
    public Task<GameObjects?> ResolveGameObjects(ILoadingReport reporter) => ResolveResource<GameObjects>(reporter, ObjectsName);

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

    private static object? TryPrepare(string name)
    {
        try
        {
            return Assets.Load<object>(name);
        }
        catch (Exception error)
        {
            Log.Info($"The resource {name} could not be prepared ahead of its step: {error.Message}");
            return null;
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
