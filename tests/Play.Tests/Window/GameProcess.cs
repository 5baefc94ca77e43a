using System.Diagnostics;

namespace Tests.WindowTests;

/// <summary>How to start the executable that was built beside the tests.</summary>
internal static class GameProcess
{
    /// <summary>Tests started in the background inherit an ignored SIGINT, which the game must not inherit in turn.</summary>
    public static ProcessStartInfo Command(string? display, params string[] arguments) =>
        new("env", ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "Tolmar.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
}
