namespace Services;

/// <summary>Holds the play mode of the process, which is always the one without bundles.</summary>
public static class PlayModeSettingsProvider
{
    private static IPlayModeSettings? playModeInstance;

    static PlayModeSettingsProvider() => Statics.OnReset(() => playModeInstance = null);

    public static IPlayModeSettings Load() => playModeInstance ??= new PlayModeSettingsWithOutBundles();
}
