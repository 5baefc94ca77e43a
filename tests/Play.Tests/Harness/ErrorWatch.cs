namespace Tests;

/// <summary>Collects what the game logs as errors, ahead of the log's filter: much of the game catches, logs and carries on.</summary>
public sealed class ErrorWatch
{
    private readonly List<string> expected = [];
    private readonly List<string> seen = [];
    private readonly List<string> unexpected = [];
    private bool followsExpectedError;

    /// <summary>The expected errors so far.</summary>
    public IReadOnlyList<string> Seen => seen;

    /// <summary>Call after the host is made, which drops all listeners.</summary>
    public ErrorWatch Listen()
    {
        Log.Emitted += OnEntry;
        Localization.TermMissed += term => OnEntry(new LogEntry(LogLevel.Error, $"Missing text '{term}'"));
        return this;
    }

    public void Expect(string part) => expected.Add(part);

    public void ThrowIfAny()
    {
        if (unexpected.Count > 0)
        {
            var report = string.Join("\n", unexpected.Distinct().Take(5));
            unexpected.Clear();
            Assert.Fail($"The game logged an error:\n{report}");
        }
    }

    private void OnEntry(LogEntry entry)
    {
        // The module logger writes an error's exception as an entry of its own, right behind it.
        var isExpected = (followsExpectedError && entry.Level == LogLevel.Exception) || expected.Exists(entry.Message.Contains);
        followsExpectedError = isExpected && entry.Level == LogLevel.Error;
        if (entry.Level >= LogLevel.Error)
        {
            (isExpected ? seen : unexpected).Add(isExpected ? entry.Message : entry.ToString());
        }
    }
}
