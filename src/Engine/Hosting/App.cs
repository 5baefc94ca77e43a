namespace Engine;

/// <summary>Facts about the running application.</summary>
public static class App
{
    static App() => Statics.OnReset(() => (Options, TargetFrameRate, IsFocused, IsPaused, IsQuitting) = (new(), 60, true, false, false));

    public static string Id => Options.AppId;

    public static string Version => Options.Version;

    public static bool IsDevelopment => Options.IsDevelopment;

    public static string DataDir => Options.DataDir;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsFocused { get; internal set; } = true;

    public static bool IsPaused { get; internal set; }

    public static bool IsQuitting { get; private set; }

    internal static HostOptions Options { get; set; } = new();

    /// <summary>Asks the window to close after this frame.</summary>
    public static void Quit() => IsQuitting = true;
}
