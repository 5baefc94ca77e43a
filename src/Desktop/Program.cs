/*
 * Hands Play to CommandLine as a callback and ends the game once an exit signal is received.
 */
using Desktop.Windowing;

namespace Desktop;

internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(args, Play);

    private static int Play(HostOptions options)
    {
        using var signals = new ExitSignals();
        return DesktopGame.Play(options, mustStop: () => signals.Received);
    }
}
