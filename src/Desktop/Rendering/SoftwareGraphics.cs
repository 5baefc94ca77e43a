using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>What helps where the processor does the graphics card's work, as under Xvfb or in a virtual machine.</summary>
internal sealed unsafe class SoftwareGraphics
{
    private const string OpenGL = "libGL.so.1";
    private const int RendererName = 0x1F01;
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Function(OpenGL, "glFlush");

    private SoftwareGraphics() => KeepFrameMemory();

    /// <summary>Null on a real graphics card, and on any system but Linux. Needs the window to exist.</summary>
    public static SoftwareGraphics? Detect() => Function(OpenGL, "glGetString") is not 0 and var getString
        && Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)getString)(RendererName)) is { } name
        && (name.StartsWith("llvmpipe", StringComparison.Ordinal) || name.StartsWith("softpipe", StringComparison.Ordinal))
            ? new SoftwareGraphics()
            : null;

    /// <summary>Lets the other cores fill in what has been drawn so far, while this one sets up the next triangles.</summary>
    public void StartFilling() => flush();

    /// <summary>
    /// The rasteriser takes and frees megabytes in each frame. Left alone, the allocator hands them back to the system
    /// every time, and faulting them in again can cost more than the picture.
    /// </summary>
    private static void KeepFrameMemory()
    {
        if (Function("libc.so.6", "mallopt") is not 0 and var address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 16 * Megabyte);
            setOption(MapThreshold, 2 * Megabyte);
        }
    }

    private static nint Function(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;
}
