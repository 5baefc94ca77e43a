using System.Runtime;
using Content;
using Desktop.Rendering;
using Desktop.Windowing;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>The game put together with its window, its sound device and its data folder.</summary>
public static class DesktopGame
{
    /// <summary>The main game's identifier; the minigames' stand-alone build runs under its own.</summary>
    public const string AppId = "com.dorvane.tolmar";

    /// <summary>Plays until the window closes or <paramref name="mustStop"/> says so, and gives the exit code.</summary>
    public static int Play(HostOptions options, Func<bool> mustStop)
    {
        GameContent.Prepare();

        // The folder's stores say what they found damaged as they open, before the log file can exist.
        var opening = new List<LogEntry>();
        Log.Written += opening.Add;
        LocalPlatform platform;
        try
        {
            platform = LocalPlatform.Open(options.DataDir);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            return Failure.Report($"cannot use the data folder '{options.DataDir}'. {error.Message}");
        }
        finally
        {
            Log.Written -= opening.Add;
        }

        // While the window opens, other cores ready the code that the last session ran, the content and the pictures.
        ProfileOptimization.SetProfileRoot(options.DataDir);
        ProfileOptimization.StartProfile("startup.profile");
        var catalog = Task.Run(GameContent.Build);
        FrameRenderer.PreparePictures();

        using var window = new GameWindow("Tolmar");
        using var host = new Host(options with { Catalog = catalog.GetAwaiter().GetResult() });
        using var log = new LogFile(options.DataDir, opening);
        using var loop = new GameLoop(host, window);
        using var sound = new SoundDevice(AudioSystem.Mixer);
        platform.Device.Browser = Browser.Open;
        platform.Device.SystemClipboard = Raylib.SetClipboardText;
        GameContent.Start(platform);
        loop.Run(mustStop);
        return 0;
    }
}
