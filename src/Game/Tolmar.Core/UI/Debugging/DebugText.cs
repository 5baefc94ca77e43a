/*
 * Listens to the log while enabled and appends each entry to the label, which itself holds the
 * history.
 */
using Develop;

namespace UI;

/// <summary>A small console that shows the log's last lines in the label of its node.</summary>
public sealed class DebugText : RemoveOnProduction
{
    private const int MostLines = 10;

    private readonly LogFormatter formatter = new();

    public void AddText(LogLevel level, string message, string? stackTrace)
    {
        var text = Node.Require<UiText>();
        var lines = (text.Text == "" ? "" : text.Text + "\n") + formatter.Format(level, message, stackTrace);
        // The limit counts lines, not entries: one entry of twelve lines leaves only its own last
        // ten.
        text.Text = string.Join('\n', lines.Split('\n').TakeLast(MostLines));
    }

    protected override void OnEnable() => Log.Emitted += LogCallback;

    /// <summary>
    /// Without this the log would go on calling a disabled console.
    /// </summary>
    protected override void OnDisable() => Log.Emitted -= LogCallback;

    private void LogCallback(LogEntry entry) => AddText(entry.Level, entry.Message, entry.Trace);
}
