using System.Diagnostics;

namespace Tests.WindowTests;

/// <summary>How to start the executable that was built beside the tests.</summary>
internal static class GameProcess
{
    public static ProcessStartInfo Command(string? display, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tolmar.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
}
