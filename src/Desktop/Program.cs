using Content;
using Desktop.Windowing;
using Platform;
using Raylib_cs;

namespace Desktop;

internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(args, Play);

    private static int Play(HostOptions options)
    {
        using var signals = new ExitSignals();
        LocalPlatform platform;
        try
        {
            platform = LocalPlatform.Open(options.DataDir);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            return Failure.Report($"cannot use the data folder '{options.DataDir}'. {error.Message}");
        }

        using var window = new GameWindow("Tolmar");
        using var host = new Host(options with { Catalog = GameContent.Build() });
        using var log = new LogFile(options.DataDir);
        using var loop = new GameLoop(host, window);
        using var sound = new SoundDevice(AudioSystem.Mixer);
        platform.Device.Browser = Browser.Open;
        platform.Device.SystemClipboard = Raylib.SetClipboardText;
        GameContent.Start(platform);
        loop.Run(() => signals.Received);
        return 0;
    }
}
