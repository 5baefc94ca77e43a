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

    /// <summary>Tells the windows opened from now on that the display is scaled, as a desktop set to twice the size does.</summary>
    public void Scale(int dotsPerInch)
    {
        var display = OpenDisplay(Name);
        Assert.NotEqual(0, display);
        var setting = System.Text.Encoding.ASCII.GetBytes($"Xft.dpi:\t{dotsPerInch}\n");
        _ = ChangeProperty(display, DefaultRootWindow(display), InternAtom(display, "RESOURCE_MANAGER", 0), StringType, 8, 0, setting,
            setting.Length);
        _ = CloseDisplay(display);
    }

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

    private const nuint StringType = 31;

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string name);

    [DllImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static extern nuint DefaultRootWindow(nint display);

    [DllImport("libX11.so.6", EntryPoint = "XInternAtom")]
    private static extern nuint InternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6", EntryPoint = "XChangeProperty")]
    private static extern int ChangeProperty(nint display, nuint window, nuint property, nuint type, int format, int mode, byte[] data,
        int count);

    [DllImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
