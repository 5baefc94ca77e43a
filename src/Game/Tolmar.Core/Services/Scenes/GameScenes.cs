using Tools;

namespace Services;

/// <summary>Changes between the hub and the battle scenes, and opens popups: one awaitable call for each.</summary>
public static partial class GameScenes
{
    private const string MapsBundle = "worlds_maps";

    private static IPlayModeSettings? _playModeSettings;

    static GameScenes() => Statics.OnReset(() => _playModeSettings = null);

    public static IPlayModeSettings PlayModeSettings => _playModeSettings ??= PlayModeSettingsProvider.Load();

    public static void ChangeToMain(Action? afterLoad = null)
    {
        if (afterLoad is not null)
        {
            Scenes.ActiveChanged += OnActiveChanged;
        }

        Time.Scale = 1;
        if (!Runtime.InBattleNow)
        {
            Change();
            return;
        }

        Runtime.OnBattle.AbilityContextController.EndAllAbilitiesNow();
        Runtime.EventService.Battle.BeforeExitToMain.Publish();
        Runtime.Context.ExecuteAfter(Wait.RealSeconds(0.1f), Change);

        static void Change() => ChangeScene(Constants.SceneNames.Main, fromBundle: false).Forget();

        void OnActiveChanged(Scene previous, Scene active)
        {
            if (active.Name == Constants.SceneNames.Main)
            {
                Scenes.ActiveChanged -= OnActiveChanged;
                afterLoad();
            }
        }
    }

    /// <summary>Covers the screen and starts loading the level; the battle's set-up lifts the cover.</summary>
    public static async Task<SceneOperation> ChangeToBattleMap(string levelName, Runtime.BattleMapInput? input)
    {
        // What a battle first runs is compiled on other cores while the cover comes down and the level is built.
        CodeProfiles.Begin("battle");
        var covers = !LoadingListener.Instance.IsLoadingNow;
        if (covers)
        {
            Runtime.EventService.Game.Loading.Publish((true, null));
        }

        // A level that is at hand is built a little in each frame while the cover comes down, and shown once it is down.
        var loading = PlayModeSettings.ChangeBattleScene(levelName, input);
        if (covers && loading.IsCompletedSuccessfully)
        {
            loading.Result.AllowActivation = false;
        }

        if (covers)
        {
            // Real time, since the hero run starts its battles from a popup, under which game time stands still.
            await Frames.RealDelay(0.3f);
        }

        Time.Scale = 1;
        await AnimateChangeScene();
        var load = await loading;
        load.AllowActivation = true;
        return load;
    }

    public static async Task<SceneOperation> ChangeScene(string sceneName, bool fromBundle)
    {
        await AnimateChangeScene();
        return LoadSceneAsync(sceneName, fromBundle);
    }

    /// <summary>Starts the fade of the outgoing scenes' sound, which runs on while the next scene loads.</summary>
    public static Task AnimateChangeScene()
    {
        foreach (var speaker in Scenes.FindAll<Speaker>().Where(speaker => speaker.Node.Scene != Scenes.Persistent))
        {
            Tween.To(() => speaker.Volume, volume => speaker.Volume = volume, 0, 0.15f).SetTarget(speaker);
        }

        return Task.CompletedTask;
    }

    /// <summary>A built-in scene replaces the loaded ones; a scene from the maps bundle joins them.</summary>
    public static SceneOperation LoadSceneAsync(string sceneName, bool fromBundle)
    {
        if (!fromBundle)
        {
            return Scenes.Load(sceneName);
        }

        var bundle = AssetBundleLoader.GetLoadedBundle(MapsBundle).OrNull() ?? throw new InvalidOperationException("Maps bundle not found");
        var paths = bundle.ScenePaths;
        var path = paths.FirstOrDefault(candidate => candidate.EndsWith($"{sceneName}.scene", StringComparison.OrdinalIgnoreCase))
            ?? throw new InvalidOperationException($"Scene {sceneName} not found in {string.Join(", ", paths)}");
        return Scenes.Load(path, SceneMode.Additive);
    }
}
