using System.Runtime.InteropServices;
using AbilitySystemNextGen;
using Ecs;
using Environment.Arena;
using Level;
using Tolmar.Domain;
using Tools;
using UI;
using UI.Battle;

namespace Services;

public static partial class Runtime
{
    /// <summary>Set by a play mode just before it loads a battle scene.</summary>
    public static Func<BattleMapInput?>? CalculateBattleMapInput { get; set; }

    public static string CurrentBattleSceneName { get; private set; } = "";

    /// <summary>Runs once, before the first scene.</summary>
    public static void Init()
    {
        Log.Info(RuntimeInformation.FrameworkDescription);
        UiInput.Gate = new CustomStandaloneInputModule();
        Scenes.Loaded += LoadSceneSpecific;
        Scenes.Unloaded += UnloadScene;
    }

    public static void LoadSceneSpecific(Scene scene, SceneMode mode)
    {
        if (services == null)
        {
            return;
        }

        var battle = services.DynamicOnBattle;
        if (IsBattleScene(scene))
        {
            // Ends the previous battle's host, in case that battle was not reported unloaded.
            battle?.Context.Dispose();
            battle = BindBattleScene();
        }

        services = services with { DynamicOnBattle = battle, PerformanceAnalytics = Scenes.Find<PerformanceAnalytics>() };
    }

    public static void UnloadScene(Scene scene)
    {
        if (services?.DynamicOnBattle is { } battle && IsBattleScene(scene))
        {
            battle.MapPipeline.Dispose();
            battle.LevelCompleteView.Dispose();
            battle.Context.Dispose();
            services = services with { DynamicOnBattle = null };
        }
    }

    /// <summary>A battle scene has a root with "battle" in its name. The name is remembered, since an unloaded scene has no roots.</summary>
    public static bool IsBattleScene(Scene scene)
    {
        var isBattle = (scene.Name != "" && scene.Name == CurrentBattleSceneName)
            || scene.Roots.Any(root => root.Name.Contains("battle", StringComparison.OrdinalIgnoreCase));
        if (isBattle)
        {
            CurrentBattleSceneName = scene.Name;
        }

        return isBattle;
    }

    // A component that the scene lacks stays missing here, and fails where it is used. The battle gets a routine host of its
    // own, which ends with it, so that nothing it started goes off in the next battle.
    private static DynamicOnBattle BindBattleScene()
    {
        var input = CalculateBattleMapInput?.Invoke() ?? TestingMapInput();
        return new DynamicOnBattle(
            Scenes.Find<CircleOnTerrainController>()!,
            Scenes.Find<FakeShadowController>()!,
            Scenes.Find<AbilityContextController>()!,
            Scenes.Find<LevelController>()!,
            Scenes.Find<LevelCompleteController>()!,
            Scenes.Find<DropController>()!,
            Scenes.Find<AbilityDropBlackList>()!,
            Scenes.Find<ActiveAbilityExecutor>()!,
            new SOContext("Battle"),
            GameSettings.GameObjectsFactory,
            EcsStartup.Init(),
            input.MapSource,
            input.MapPipeline,
            input.LevelCompleteView,
            Scenes.Find<OnLevelResourceReceiver>()!);
    }

    private static BattleMapInput TestingMapInput() => new()
    {
        MapSource = LevelSettingsProvider.Get(GameMode.Testing).LevelDataToLoad,
        MapPipeline = new DefaultBattleMapPipeline(
            ConstantGameSettings.prefBattleTutorialController,
            ConstantGameSettings.prefManualSceneVariantSelector,
            ConstantGameSettings.prefManualSectionSelector),
        LevelCompleteView = new DefaultLevelCompleteView(),
    };
}
