using System.Globalization;

namespace Engine;

/// <summary>Writes the log to "game.log" in a folder, keeping the previous run's beside it. A full disk ends the file, not the game.</summary>
public sealed class LogFile : IDisposable
{
    private const long MostBytes = 4 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;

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
        Try(() => writer?.Dispose());
        writer = null;
    }

    private void Append(LogEntry entry) => Try(() =>
    {
        if (writer is { BaseStream.Position: < MostBytes })
        {
            writer.WriteLine($"{Clock.LocalNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {entry}");
        }
    });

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
