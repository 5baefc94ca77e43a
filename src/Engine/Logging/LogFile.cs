using System.Globalization;

namespace Engine;

/// <summary>
/// Writes the log to "game.log" in a folder, keeping the previous run's beside it. A full disk ends the file, not the game. An entry, or a
/// pair of entries, that repeats what was written just before it is not written again but counted, and the count is written when something
/// else comes, when the file closes, and once a minute while the repeats go on, so that an error raised every frame, with or without its
/// exception after it, costs a few lines and not the file's room.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const long MostBytes = 4 << 20;

    /// <summary>The game's logger writes an error and then its exception, so a failure caught every frame repeats two entries.</summary>
    private const int LongestRepeat = 2;

    private static readonly TimeSpan CountEvery = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();

    // The last entries written back to back, oldest first. A count line starts them afresh, so that the entries it names are the lines
    // just above it.
    private readonly List<Line> recent = [];

    // Of the entries that keep coming again, those that came since they last came all together.
    private readonly List<Line> begun = [];

    private StreamWriter? writer;

    // The entries that keep coming again, oldest first, and how often they came all together since the last count.
    private Line[] repeated = [];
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
            EndRepeats();
            writer?.Dispose();
            writer = null;
        });
    }

    private void Append(LogEntry entry) => Try(() =>
    {
        var line = new Line(entry.ToString(), entry.Level, Clock.UtcNow);
        if (repeated.Length > 0 && repeated[begun.Count].Text == line.Text)
        {
            Repeat(line);
            return;
        }

        EndRepeats();

        // The nearest earlier entry that reads the same: repeating the one just before wins over repeating a pair.
        var back = recent.FindLastIndex(earlier => earlier.Text == line.Text);
        if (back >= 0)
        {
            repeated = [.. recent[back..]];
            Repeat(line);
        }
        else
        {
            WriteEntry(line);
        }
    });

    private void Repeat(Line line)
    {
        begun.Add(line);
        if (begun.Count < repeated.Length)
        {
            return;
        }

        begun.Clear();
        repeats++;
        lastRepeatUtc = line.Utc;

        // A clock set back counts as due, or the count would wait for it to catch up.
        var since = line.Utc - lastLineUtc;
        if (since >= CountEvery || since < TimeSpan.Zero)
        {
            WriteCount();
        }
    }

    /// <summary>Counts the repeats, and writes as they stand the entries that began another repeat but did not finish it.</summary>
    private void EndRepeats()
    {
        WriteCount();
        repeated = [];
        var unfinished = begun.ToArray();
        begun.Clear();
        foreach (var line in unfinished)
        {
            WriteEntry(line);
        }
    }

    /// <summary>
    /// The count bears the time of the last repeat, so that it shows when the run ended, and the highest level among the repeated
    /// entries, so that a reader who keeps only some levels keeps the count with what it counts.
    /// </summary>
    private void WriteCount()
    {
        if (repeats > 0)
        {
            var what = repeated.Length == 1 ? "entry" : $"{repeated.Length} entries";
            var level = repeated.Max(line => line.Level);
            WriteLine(lastRepeatUtc, $"[{level}] The last {what} repeated {(repeats == 1 ? "once" : $"{repeats} times")}");
            repeats = 0;
            recent.Clear();
        }
    }

    private void WriteEntry(Line line)
    {
        WriteLine(line.Utc, line.Text);
        recent.Add(line);
        if (recent.Count > LongestRepeat)
        {
            recent.RemoveAt(0);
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

    /// <summary>An entry as it reads without its time, and when it came.</summary>
    private readonly record struct Line(string Text, LogLevel Level, DateTime Utc);
}
