using System.ComponentModel;
using System.Diagnostics;

namespace Desktop.Windowing;

internal static class Browser
{
    /// <summary>Hands a web address to the desktop's own opener; no shell ever sees it.</summary>
    public static bool Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open a browser (error {error.NativeErrorCode})");
            return false;
        }
    }
}
