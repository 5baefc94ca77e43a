using Tolmar.Common;
using Utils;

/// <summary>
/// Schedules the in-game sync passes: one in flight, one remembered, and retries with a growing delay.
/// A failure before any success ends cloud sync until the next start.
/// </summary>
public class DataSyncModule(
    Func<Dictionary<string, object?>> _getSerializedSyncTarget,
    Action<string> _setSyncTarget,
    IDataSyncAdapter _dataSyncAdapter,
    SyncStateHelper _syncStateHelper,
    Func<IEnumerable<string>> _getAllControlledKeys) : IDisposable
{
    private const int QuickRetries = 4;

    private static bool m_anySyncDone;
    private static bool m_syncDisabledForSession;

    private readonly List<IDisposable> m_cancelSyncHooks = [];
    private readonly List<Action> m_onSuccessSync = [];
    private int m_retryAttempt;
    private bool isInFlight;
    private bool syncAgainPlease;

    static DataSyncModule() => Statics.OnReset(() => (m_anySyncDone, m_syncDisabledForSession) = (false, false));

    /// <summary>In milliseconds.</summary>
    private double RetryDelay => 1000 * (m_retryAttempt <= QuickRetries ? 0.5 : Math.Pow(2, m_retryAttempt));

    public void SyncSchedule()
    {
        if (m_syncDisabledForSession)
        {
            return;
        }

        if (isInFlight)
        {
            syncAgainPlease = true;
            return;
        }

        // Marked first, because the report can arrive before Sync returns. The report also carries the task's failure.
        isInFlight = true;
        _ = _dataSyncAdapter.Sync(_getSerializedSyncTarget, _setSyncTarget, _syncStateHelper, null, OnReport);
    }

    /// <summary>Answers the action that the caller runs whenever its data has changed; the hook is disposed with this module.</summary>
    public Action AddSyncHook(IDisposable unsubscribeHook)
    {
        m_cancelSyncHooks.Add(unsubscribeHook);
        return SyncSchedule;
    }

    public IDisposable SubscribeSuccessSync(Action action)
    {
        m_onSuccessSync.Add(action);
        return new Unsubcriber(() => m_onSuccessSync.Remove(action));
    }

    public void Erase() => _dataSyncAdapter.ForceErase(_getAllControlledKeys).Forget();

    public void Dispose()
    {
        m_onSuccessSync.Clear();
        m_cancelSyncHooks.ForEach(hook => hook.Dispose());
    }

    private void OnReport(SyncResult result)
    {
        if (result.isSuccess)
        {
            OnSuccess();
        }
        else
        {
            OnFailure(result.exception);
        }
    }

    private void OnSuccess()
    {
        m_retryAttempt = 0;
        try
        {
            m_onSuccessSync.ToList().ForEach(action => action?.Invoke());
        }
        finally
        {
            m_anySyncDone = true;
            isInFlight = false;
        }

        if (syncAgainPlease)
        {
            syncAgainPlease = false;
            SyncSchedule();
        }
    }

    private void OnFailure(Exception? error)
    {
        if (!m_anySyncDone)
        {
            Log.Info("Data sync disabled for this session!");
            m_syncDisabledForSession = true;
        }

        Log.Error("DataSync failed: " + error?.Message);
        m_retryAttempt++;
        isInFlight = false;
        Scheduler.AfterRealtime(RetryDelay, SyncSchedule);
    }
}
