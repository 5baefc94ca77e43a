namespace Tests.RuntimeTests;

/// <summary>A fresh engine with no content, and a record of the errors it logs.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Host = Host.Headless(clock: WallClock);
        Log.Emitted += entry =>
        {
            if (entry.Level >= LogLevel.Error)
            {
                Errors.Add(entry.Message);
            }
        };
    }

    protected SteppedClock WallClock { get; } = new();

    protected Host Host { get; }

    protected List<string> Errors { get; } = [];

    /// <summary>What the code under test called, in order.</summary>
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Fail() => throw new InvalidOperationException("boom");
}
