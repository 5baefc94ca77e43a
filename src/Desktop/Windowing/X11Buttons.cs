using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Reads the primary button's events from the X queue without removing them. The window library only reports the button's
/// state once a frame, and so loses a click whose press and release fall in the same one, as a touchpad's tap does.
/// </summary>
internal sealed unsafe partial class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int EventBytes = 192;

    private static readonly List<(Vector2 Place, bool Down)> Seen = [];

    private readonly nint display;

    private X11Buttons(nint display)
    {
        this.display = display;
    }

    /// <summary>Null unless the window is on an X server.</summary>
    public static X11Buttons? Open() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out _) && CurrentDisplay() is not 0 and var display
            ? new(display) : null;

    /// <summary>The waiting presses and releases, oldest first; valid until the next call.</summary>
    public ReadOnlySpan<(Vector2 Place, bool Down)> Peek()
    {
        Seen.Clear();
        var unused = stackalloc byte[EventBytes];
        _ = CheckIfEvent(display, unused, &Note, 0);
        foreach (ref var seen in CollectionsMarshal.AsSpan(Seen))
        {
            seen.Place *= GameWindow.PixelWidth;
        }

        return CollectionsMarshal.AsSpan(Seen);
    }

    /// <summary>Matches nothing, so that the whole queue is walked and left as it is.</summary>
    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* queued, nint argument)
    {
        if (queued->Type is ButtonPress or ButtonRelease && queued->Button == 1)
        {
            Seen.Add((new Vector2(queued->X, queued->Y), queued->Type == ButtonPress));
        }

        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckIfEvent(nint display, byte* found, delegate* unmanaged<nint, ButtonEvent*, nint, int> matches,
        nint argument);

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
