using System.Globalization;

namespace Engine;

/// <summary>
/// Writes the log to "game.log" in a folder, keeping the previous run's beside it. A full disk ends the file, not the game. An entry that
/// repeats the one before it is not written again but counted, and the count is written when a different entry comes, when the file
/// closes, and once a minute while the repeats go on, so that an error raised every frame costs a few lines and not the file's room.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const long MostBytes = 4 << 20;
    private static readonly TimeSpan CountEvery = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private StreamWriter? writer;

    // The last entry written, as it reads without its time, and how often it has come again since the last line.
    private string? lastText;
    private LogLevel lastLevel;
    private int repeats;
    private DateTime lastRepeatUtc;
    private DateTime lastLineUtc;

    /// <param name="earlier">Entries from before the file could be opened, written first.</param>
    public LogFile(string folder, IEnumerable<LogEntry>? earlier = null)
    {
        var path = Path.Combine(folder, "game.log");
        Try(() =>
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
            }

            // Unbuffered, so that closing it has nothing left to fail on.
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 0)) { AutoFlush = true };
        });
        foreach (var entry in earlier ?? [])
        {
            Append(entry);
        }

        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        Try(() =>
        {
            WriteRepeats();
            writer?.Dispose();
            writer = null;
        });
    }

    private void Append(LogEntry entry) => Try(() =>
    {
        var now = Clock.UtcNow;
        var text = entry.ToString();
        if (text == lastText)
        {
            repeats++;
            lastRepeatUtc = now;

            // A clock set back counts as due, or the count would wait for it to catch up.
            var since = now - lastLineUtc;
            if (since >= CountEvery || since < TimeSpan.Zero)
            {
                WriteRepeats();
            }

            return;
        }

        WriteRepeats();
        (lastText, lastLevel) = (text, entry.Level);
        WriteLine(now, text);
    });

    /// <summary>
    /// The count bears the time of the last repeat, so that it shows when the run ended, and the repeated entry's level, so that a reader
    /// who keeps only some levels keeps the count with its entry.
    /// </summary>
    private void WriteRepeats()
    {
        if (repeats > 0)
        {
            WriteLine(lastRepeatUtc, $"[{lastLevel}] The last entry repeated {(repeats == 1 ? "once" : $"{repeats} times")}");
            repeats = 0;
        }
    }

    private void WriteLine(DateTime utc, string text)
    {
        lastLineUtc = utc;
        if (writer is { BaseStream.Position: < MostBytes })
        {
            writer.WriteLine($"{Clock.ToLocal(utc).ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {text}");
        }
    }

    /// <summary>A writer that failed may fail again on its way out; its file is closed all the same.</summary>
    private static void Close(StreamWriter? broken)
    {
        try
        {
            broken?.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log file did not close cleanly: {exception.Message}");
        }
    }

    private void Try(Action fileWork)
    {
        lock (gate)
        {
            try
            {
                fileWork();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The log file cannot be written: {exception.Message}");
                Close(writer);
                writer = null;
            }
        }
    }
}
