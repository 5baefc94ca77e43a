namespace Minigames;

/// <summary>The one way into the minigames: it loads one over the caller's scene, and keeps what the caller handed over.</summary>
public static class Run
{
    public static readonly IReadOnlyList<string> TacticsScenes =
        ["Forest_1", "Forest_2", "Forest_3", "Forest_4", "Desert_1", "Desert_2", "Desert_3", "Winter_1", "Winter_2", "Winter_3"];

    public static readonly IReadOnlyList<string> TowersScenes =
    [
        "TowersDesert_01", "TowersDesert_02", "TowersDesert_03",
        "TowersForest_01", "TowersForest_02", "TowersForest_03", "TowersForest_04",
        "TowersWinter_01", "TowersWinter_02", "TowersWinter_03",
    ];

    public static MinigameRunData MinigameRunData;

    static Run() => Statics.OnReset(() => MinigameRunData = default);

    /// <summary>The scene comes alive in the next frame.</summary>
    public static MinigameResultData With(MinigameRunData runData)
    {
        MinigameRunData = runData;
        return LoadScene(runData);
    }

    /// <summary>Loads the first tactics level and leaves the stored run data alone.</summary>
    public static MinigameResultData With() => LoadScene(default);

    private static MinigameResultData LoadScene(MinigameRunData runData)
    {
        var scenes = runData.GameType switch
        {
            MiniGameType.VuzazireTactics => TacticsScenes,
            MiniGameType.VuzazireTowers => TowersScenes,
            _ => throw new InvalidOperationException(),
        };
        var name = runData.IsRandomExceptFirst ? Rng.Pick(scenes) : scenes[runData.SceneNum];
        Scenes.Load(name, SceneMode.Additive);
        return new MinigameResultData(() => StartUnloading(name), name);
    }

    private static Func<bool> StartUnloading(string name)
    {
        var unloading = Scenes.Named(name) is { } scene ? Scenes.Unload(scene) : null;
        return () => unloading?.IsDone ?? true;
    }
}
