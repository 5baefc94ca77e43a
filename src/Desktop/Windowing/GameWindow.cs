using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Desktop.Ui;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>The portrait window, and where the virtual screen lies in it. Ends the process with one line when none can be opened.</summary>
public sealed class GameWindow : IDisposable
{
    public const int PreferredWidth = 420;
    public const int PreferredHeight = 914;

    /// <summary>Room left for a title bar and a task bar on a display too low for the preferred size.</summary>
    private const int DesktopMargin = 90;

    public unsafe GameWindow(string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(PreferredWidth, PreferredHeight, title);
        ForgetBlendMode();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(PreferredWidth / 3, PreferredHeight / 3);
        FitDisplay();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The letterbox, in device pixels.</summary>
    public UiViewport Viewport => Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>
    /// The width of a pixel of the window in the units of <see cref="ToScreen"/>. It is less than one on a scaled display until the
    /// window is first resized, after which the library measures the window in pixels.
    /// </summary>
    public static float PixelWidth => Raylib.GetScreenWidth() / (float)Math.Max(1, Raylib.GetRenderWidth());

    /// <summary>A place in the window, from its top left, as a point of the virtual screen.</summary>
    public static Vector2 ToScreen(Vector2 place)
    {
        var box = Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return new Vector2((place.X - box.X) / box.Width, (box.TargetHeight - place.Y - box.Y) / box.Height) * Screen.Size;
    }

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// A new context blends straight alpha, but the library keeps the blend mode of the window before and skips setting a
    /// mode it believes is set; premultiplied colours then came out darkened by their own alpha. Passing through another
    /// mode makes it set the context's own.
    /// </summary>
    private static void ForgetBlendMode()
    {
        Rlgl.SetBlendMode(BlendMode.Additive);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static UiViewport Letterbox(int width, int height)
    {
        var scale = MathF.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        var (boxWidth, boxHeight) = (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return new UiViewport((width - boxWidth) / 2, (height - boxHeight) / 2, boxWidth, boxHeight, width, height);
    }

    private static void FitDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var displayHeight = Raylib.GetMonitorHeight(monitor);
        if (displayHeight > 2 * DesktopMargin && displayHeight < Raylib.GetRenderHeight())
        {
            var height = displayHeight - DesktopMargin;
            var width = height * PreferredWidth / PreferredHeight;
            var corner = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowSize(width, height);
            Raylib.SetWindowPosition((int)corner.X + (Raylib.GetMonitorWidth(monitor) - width) / 2, (int)corner.Y + DesktopMargin / 2);
        }
    }

    /// <summary>
    /// The library carries on into a native crash after it fails to get a window, so its warning is the last chance to leave.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var problem = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display to open a window on.",
            "GLFW: Failed to initialize Window" => "the display cannot open an OpenGL 3.3 window.",
            _ => null,
        };
        if (problem is not null)
        {
            System.Environment.Exit(Failure.Report(problem));
        }
    }
}
