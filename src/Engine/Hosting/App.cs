namespace Engine;

/// <summary>Facts about the running application.</summary>
public static class App
{
    static App() => Statics.OnReset(() => (Options, TargetFrameRate, IsFocused, IsPaused, IsQuitting, IsLoading) = (new(), 60, true, false, false, false));

    public static string Id => Options.AppId;

    public static string Version => Options.Version;

    public static bool IsDevelopment => Options.IsDevelopment;

    public static string DataDir => Options.DataDir;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// While the game loads, the window runs its frames back to back instead of holding them to <see cref="TargetFrameRate"/>: loading
    /// goes a step a frame, and a loading screen has no motion that a steady rate would smooth.
    /// </summary>
    public static bool IsLoading { get; set; }

    public static bool IsFocused { get; internal set; } = true;

    public static bool IsPaused { get; internal set; }

    public static bool IsQuitting { get; private set; }

    internal static HostOptions Options { get; set; } = new();

    /// <summary>Asks the window to close after this frame.</summary>
    public static void Quit() => IsQuitting = true;
}
