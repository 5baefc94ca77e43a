using Utils;

/// <summary>Runs work that must wait for the battle to end. Requests made meanwhile collapse into one.</summary>
internal sealed class IdleRetry(UserBusyDecider busyDecider, Action work) : IDisposable
{
    private const float RetrySeconds = 2;

    private IDisposable? retry;

    public void Request()
    {
        retry?.Dispose();
        if (busyDecider.IsBusy)
        {
            retry = Scheduler.AfterGameTime(Request, RetrySeconds, false);
        }
        else
        {
            work();
        }
    }

    public void Dispose() => retry?.Dispose();
}
