/*
 * Opens the platform over a temporary folder on first use of Local. Restart closes it but keeps
 * the folder, so the next use of Local reads back what was saved.
 */
using Platform;

namespace Tests;

/// <summary>A fresh host and data folder, with everything that gets logged.</summary>
public abstract class PlatformTest : IDisposable
{
    private LocalPlatform? platform;

    protected PlatformTest() => Log.Emitted += entry => Logged.Add(entry.Message);

    protected Host Host { get; } = Host.Headless();
    protected TempFolder Folder { get; } = new();
    protected List<string> Logged { get; } = [];
    protected LocalPlatform Local => platform ??= LocalPlatform.Open(Folder.Root);

    public void Dispose()
    {
        // The platform is closed before its folder is disposed.
        Restart();
        Host.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart()
    {
        platform?.Dispose();
        platform = null;
    }
}
