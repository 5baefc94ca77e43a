namespace Minigames;

/// <summary>The minigames as an application of their own, with no main game to report to.</summary>
public static class StandAlone
{
    public const string AppId = "com.dorvane.minigames";

    private const int FrameRate = 60;

    public static bool IsRunning => App.Id.Equals(AppId, StringComparison.OrdinalIgnoreCase);

    /// <summary>Stands in for a launch. The haptics write the given lines to the log.</summary>
    internal static void UseTestData(string light, string success, string hard)
    {
        App.TargetFrameRate = FrameRate;
        Run.MinigameRunData = new MinigameRunData
        {
            HapticImplementation = new HapticImplementation(() => Log.Info(light), () => Log.Info(success), () => Log.Info(hard)),
            MediaSettings = new MediaSettings(IsSFXOn: true, IsHapticOn: true),
        };
    }
}
