using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tests.WindowTests;

/// <summary>An X server of a test's own, with a real pointer and keyboard to drive.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(int width = 420, int height = 914)
    {
        server = Process.Start(new ProcessStartInfo("Xvfb",
            $"-displayfd 1 -noreset -screen 0 {width}x{height}x24")
        { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Makes windows of this process open here. Native code does not see the runtime's own copy of the environment.</summary>
    public void Adopt() => Assert.Equal(0, SetNativeVariable("DISPLAY", Name, 1));

    /// <summary>Runs xdotool to its end.</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
