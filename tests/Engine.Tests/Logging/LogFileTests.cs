/*
 * Checks what LogFile writes for entries raised through Log: repeats folded into counts, the
 * previous run's file kept aside, and a cap on size. Tests create a LogFile in a temporary folder,
 * log, dispose it and read the file back, because disposing writes a count that is still pending.
 * The helpers at the end split the text at its time stamps, so that entries can be compared
 * without their times.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tests.CoreTests;

namespace Tests.LoggingTests;

public sealed partial class LogFileTests : IDisposable
{
    /// <summary>
    /// Declared before the host, which is built on it, so that stamps follow the host's steps.
    /// </summary>
    private readonly SteppedClock clock = new();
    private readonly Host host;
    private readonly string folder = Directory.CreateTempSubdirectory("log-").FullName;

    public LogFileTests() => host = Host.Headless(clock: clock);

    private string LogPath => Path.Combine(folder, "game.log");

    public void Dispose()
    {
        // The host goes first, and then the folder with all it holds.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_run_of_repeats_is_one_entry_and_a_count_written_when_another_entry_comes_or_the_file_closes()
    {
        // A file left by an earlier run is moved to game.previous.log and not appended to.
        File.WriteAllText(LogPath, "the run before\n");
        // Entries handed to the constructor are written first and are folded like later ones.
        var log = new LogFile(folder, [new LogEntry(LogLevel.Warning, "damaged"), new LogEntry(LogLevel.Warning, "damaged")]);
        Log.Error("M a hello[x=1]");
        Log.Error("M a hello[x=1]");
        Log.Error("M a hello[x=1]");
        // Only the number in the text differs here, and only the level in the next call; either is
        // enough to make a new entry.
        Log.Error("M a hello[x=2]");
        Log.Warning("M a hello[x=2]");
        // Both calls produce the same message and trace, so the second counts as a repeat.
        Log.Exception(Thrown(), "Frame");
        Log.Exception(Thrown(), "Frame");
        log.Dispose();

        Assert.Equal("the run before\n", File.ReadAllText(Path.Combine(folder, "game.previous.log")));
        Assert.Equal(
            [
                "[Warning] damaged",
                "[Warning] The last entry repeated once",
                "[Error] M a hello[x=1]",
                "[Error] The last entry repeated 2 times",
                "[Error] M a hello[x=2]",
                "[Warning] M a hello[x=2]",
                $"[Exception] Frame: InvalidOperationException: boom\n{Thrown()}",
                "[Exception] The last entry repeated once",
            ],
            Entries(File.ReadAllText(LogPath)));
    }

    /// <summary>
    /// In ABABAA the second AB is counted as a pair; the next A could open a third, but another A
    /// follows, so it is written out and that last A counted as its repeat. In ABBABA the repeated
    /// B stands between the pairs, so the later A and B are written in full.
    /// </summary>
    [Theory]
    [InlineData("ABABAB", "A B (The last 2 entries repeated 2 times)")]
    [InlineData("ABAC", "A B A C")]
    [InlineData("ABABAC", "A B (The last 2 entries repeated once) A C")]
    [InlineData("ABABAA", "A B (The last 2 entries repeated once) A (The last entry repeated once)")]
    [InlineData("ABBABA", "A B (The last entry repeated once) A B A")]
    [InlineData("ABCBC", "A B C (The last 2 entries repeated once)")]
    public void A_pair_that_repeats_the_two_entries_before_it_is_counted_and_nothing_else_is(string logged, string kept)
    {
        var log = new LogFile(folder);
        foreach (var entry in logged)
        {
            Log.Error(entry.ToString());
        }

        log.Dispose();

        var entries = Entries(File.ReadAllText(LogPath)).Select(entry => entry.Replace("[Error] ", "", StringComparison.Ordinal));
        // Entries of one letter stay bare and counts go in brackets, so a whole file reads as one
        // line.
        Assert.Equal(kept, string.Join(' ', entries.Select(entry => entry.Length == 1 ? entry : $"({entry})")));
    }

    [Fact]
    public void An_error_raised_every_frame_is_counted_once_a_minute_and_what_comes_after_it_is_still_written()
    {
        var log = new LogFile(folder);
        var failing = Node.Spawn("failing").Add<Probe>();
        failing.failsEachFrame = true;
        // Two and a half minutes of failing frames, enough for counts to be written while the
        // error is still going on.
        host.Run(150);
        // The probe notes a frame before it throws, so this is the number of failures raised.
        var failedFrames = Regex.Count(failing.journal.Take(), "failing.frame");

        // As the file stands if the game dies now: no more than a minute of repeats is still uncounted.
        Assert.InRange(Clock.LocalNow.TimeOfDay - TimeOf(ReadShared()[^1]), TimeSpan.Zero, TimeSpan.FromMinutes(1));

        failing.failsEachFrame = false;
        // Half a minute without failures separates the last repeat from the entry that ends the
        // run.
        host.Run(30);
        Log.Error("later");
        log.Dispose();

        // Once the code under the failing callback is recompiled its trace may read differently, and that is another entry.
        var entries = Entries(File.ReadAllText(LogPath));
        var failures = entries.Count(entry => entry.StartsWith("[Exception] Frame of Probe on 'failing': InvalidOperationException: boom", StringComparison.Ordinal));
        var counts = Counts(entries);
        Assert.InRange(failures, 1, 3);
        // Apart from the closing "later", the file holds nothing but failures and their counts.
        Assert.Equal(entries.Length - 1, failures + counts.Length);
        Assert.Equal("[Error] later", entries[^1]);
        Assert.InRange(failedFrames, 150 * App.TargetFrameRate, (150 * App.TargetFrameRate) + 1);
        // No failure is lost: those not written in full add up to the counts.
        Assert.Equal(failedFrames - failures, counts.Sum());

        // The last count is as old as the last repeat, not as the entry that ended the run.
        var lines = StampedLines(File.ReadAllText(LogPath));
        Assert.Equal(30, (TimeOf(lines[^1]) - TimeOf(lines[^2])).TotalSeconds, tolerance: 0.1);
    }

    [Fact]
    public void The_file_stops_near_its_cap_and_a_pending_count_adds_nothing_past_it()
    {
        var log = new LogFile(folder);
        var block = new string('x', 64 << 10);
        // 80 blocks of 64 KiB make 5 MiB, more than the cap of 4 MiB. The leading number makes the
        // entries differ, so they are not folded into counts.
        for (var i = 0; i < 80; i++)
        {
            Log.Info($"{i} {block}");
        }

        Log.Info("over the cap");
        // Repeats an entry that was itself not written, so closing the file must not add a count
        // for it.
        Log.Info("over the cap");
        log.Dispose();

        var size = new FileInfo(LogPath).Length;
        // The entry that crosses the cap is still written whole, so the file may exceed it by one
        // block plus a little for the stamp, level and number.
        Assert.InRange(size, 4 << 20, (4 << 20) + block.Length + 100);
        var written = File.ReadAllText(LogPath);
        Assert.DoesNotContain("over the cap", written, StringComparison.Ordinal);
        Assert.DoesNotContain("repeated", written, StringComparison.Ordinal);
    }

    /// <summary>The same failure from the same place each time, as a frame callback would raise it.</summary>
    private static InvalidOperationException Thrown()
    {
        try
        {
            // Thrown and caught because an exception gets its stack trace only when thrown.
            throw new InvalidOperationException("boom");
        }
        catch (InvalidOperationException error)
        {
            return error;
        }
    }

    /// <summary>The entries without their times; an exception's trace stays with its entry.</summary>
    private static string[] Entries(string log) =>
        [.. Stamp().Split(log).Where(entry => entry.Length > 0).Select(entry => entry.TrimEnd('\n'))];

    private static int[] Counts(IEnumerable<string> entries) =>
        [.. entries.Select(entry => Count().Match(entry)).Where(match => match.Success).Select(match => int.Parse(match.Groups[1].Value))];

    /// <summary>
    /// The stamp's first twelve characters are the time of day to the millisecond; the line must
    /// begin with one.
    /// </summary>
    private static TimeSpan TimeOf(string line) => TimeSpan.ParseExact(line[..12], @"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture);

    /// <summary>
    /// Drops lines without a stamp, such as those of a trace.
    /// </summary>
    private static string[] StampedLines(string log) => [.. log.Split('\n').Where(line => Stamp().IsMatch(line))];

    private string[] ReadShared()
    {
        // The LogFile still has the file open for writing, so the reader has to allow that in its
        // share mode.
        using var reader = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return StampedLines(reader.ReadToEnd());
    }

    /// <summary>
    /// Multiline lets the stamp match at the start of any line, and its trailing space goes with it
    /// when the text is split.
    /// </summary>
    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d\d\d ", RegexOptions.Multiline)]
    private static partial Regex Stamp();

    /// <summary>
    /// Without Multiline the pattern has to fit the whole entry; its group holds the number.
    /// </summary>
    [GeneratedRegex(@"^\[\w+\] The last entry repeated (\d+) times$")]
    private static partial Regex Count();
}
