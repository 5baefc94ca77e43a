using System.Diagnostics;
using Tests.WindowTests;

namespace Bench;

/// <summary>A part of a benchmark that runs in a new process, so that it starts as cold and as small as the player's game does.</summary>
internal static class Probe
{
    public const string Command = "probe";

    /// <summary>Starts the probe on a display and gives each line that it prints, as it comes.</summary>
    public static IEnumerable<string> Lines(VirtualDisplay display, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(Probe).Assembly.Location, Command, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null },
        })!;

        // Held back unless the probe fails: the sound library says a lot where there is no device.
        var complaints = process.StandardError.ReadToEndAsync();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            yield return line;
        }

        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"The probe '{arguments[0]}' failed:\n{complaints.Result}");
    }

    /// <summary>The new process's side.</summary>
    public static int Run(string[] arguments) => arguments switch
    {
        [nameof(StartBench.OpenBare)] => StartBench.OpenBare(),
        [nameof(StartBench.OpenHub), var dataDir] => StartBench.OpenHub(dataDir),
        [nameof(FrameBench.Tour)] => FrameBench.Tour(),
        _ => throw new ArgumentException($"There is no probe '{string.Join(' ', arguments)}'"),
    };
}
