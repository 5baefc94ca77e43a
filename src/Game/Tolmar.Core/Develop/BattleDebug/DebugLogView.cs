/*
 * Collects log messages in a bounded queue and shows them on a debug page. Every entry from
 * Log.Emitted is formatted and queued even while the panel is closed, but the text is rebuilt only
 * while it is open, and once more on opening.
 */
namespace Develop.BattleDebug;

/// <summary>The page with the latest log messages, newest first. It listens ahead of the log's filter, which the start-up raises.</summary>
public sealed class DebugLogView : Component, IDebugPanelEvents, IDisposable
{
    private const int MostEntries = 150;

    public UiText text = null!;
    public UiButton copyButton = null!;

    private readonly Queue<string> logText = [];
    private readonly LogFormatter formatter = new();
    private bool panelEnabled;

    private string NewestFirst => string.Join('\n', logText.Reverse());

    public void AddText(LogLevel level, string message, string? stackTrace)
    {
        logText.Enqueue(formatter.Format(level, message, stackTrace));
        // Checked after each addition, so the queue never stays above the limit: the 151st message
        // pushes out the first.
        if (logText.Count > MostEntries)
        {
            logText.Dequeue();
        }

        SyncUI();
    }

    public void SyncUI()
    {
        if (panelEnabled)
        {
            text.Text = NewestFirst;
        }
    }

    /// <summary>
    /// Reads the queue rather than the text on screen, so it does not depend on the last redraw.
    /// </summary>
    public void CopyLogs() => DebugCommands.AddToClipboard(NewestFirst);

    public void OnPanelEnable()
    {
        panelEnabled = true;
        SyncUI();
    }

    public void OnPanelDisable() => panelEnabled = false;

    /// <summary>
    /// Removing a handler that is no longer attached does nothing, so Dispose may run again through
    /// OnDestroy.
    /// </summary>
    public void Dispose() => Log.Emitted -= LogCallback;

    protected override void OnCreate()
    {
        Log.Emitted += LogCallback;
        text.Text = "";
        copyButton.Clicked += CopyLogs;
    }

    protected override void OnDestroy() => Dispose();

    private void LogCallback(LogEntry entry) => AddText(entry.Level, entry.Message, entry.Trace);
}
