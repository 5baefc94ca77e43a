using System.Collections;
using Tolmar.Common;

namespace Utils;

/// <summary>
/// Main-thread work for code that is not a component: wall-clock actions (in milliseconds), per-frame actions and routines
/// (delays in seconds). Nothing runs until the first routine has brought the scheduler's node into being.
/// </summary>
public sealed class Scheduler : Component
{
    // Guards the timed list, and is never held while an action runs.
    private static readonly Lock Gate = new();
    private static readonly List<ScheduleAction> actions = [];
    private static readonly List<ScheduleAction> due = [];
    private static readonly ListenerList<Action?> m_everyFrameActions = new();
    private static Scheduler? _instance;

    static Scheduler() => Statics.OnReset(() =>
    {
        ClearTimed();
        m_everyFrameActions.Clear();
        _instance = null;
    });

    private static Scheduler Instance => _instance = _instance.OrNull() ?? Node.SpawnPersistent("[Scheduler]").Add<Scheduler>();

    /// <summary>A time that has passed runs the action inside the call, and there is no handle.</summary>
    public static IDisposable? At(double timeStamp, Action? action) => At(timeStamp, action, TimeUtils.Now);

    public static IDisposable? AfterRealtime(double delayMs, Action? action)
    {
        // Read once: were the clock to tick between two readings, a delay of zero would run inside the call.
        var now = TimeUtils.Now;
        return At(now + delayMs, action, now);
    }

    /// <summary>The only operation that another thread may call.</summary>
    public static void ToMainThread(Action? action) => Add(TimeUtils.Now + 1, action);

    public static IDisposable OnEveryFrame(Action? action)
    {
        m_everyFrameActions.Add(action);
        return new Unsubcriber(() => m_everyFrameActions.Remove(action));
    }

    public static void AfterFrame(Action? action, int frames = 1) => StartRoutine(SkipFrames(frames), action);

    public static IDisposable AfterGameTime(Action? action, float delay, bool unscaled = false) =>
        StartRoutine(AfterDelayCor(action, delay, unscaled));

    public static IEnumerator AfterDelayCor(Action? action, float delay, bool unscaled = false) =>
        Then(unscaled ? new WaitForUnscaledSeconds(delay) : Wait.Seconds(delay), action);

    public static IDisposable WaitUntil(Action? action, Func<bool> predicate) => StartRoutine(Then(Wait.Until(predicate), action));

    public static IDisposable WaitWhile(Action? action, Func<bool> predicate) => StartRoutine(Then(Wait.While(predicate), action));

    public static new IDisposable StartRoutine(IEnumerator routine)
    {
        Component host = Instance;
        var started = host.StartRoutine(routine);
        return new Unsubcriber(() => started?.Stop());
    }

    public static IDisposable StartRoutine(IEnumerator routine, Action? callback) => StartRoutine(Then(routine, callback));

    /// <summary>Calls back however the task ends.</summary>
    public static void TaskToCallback(Task task, Action? callback) => WaitUntil(callback, () => task.IsCompleted);

    /// <summary>When the task fails, its error is logged and the callback is not called; when it is cancelled, neither happens.</summary>
    public static void TaskToCallback<T>(Task<T> task, Action<T>? callback) => TaskToCallback(task, () =>
    {
        if (!task.IsCanceled)
        {
            callback?.Invoke(task.GetAwaiter().GetResult());
        }
    });

    /// <summary>Hands a failure to <paramref name="onError"/>, logs it and completes normally.</summary>
    public static async Task RunTask(Task task, Action<Exception>? onError = null)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            onError?.Invoke(error);
            Log.Exception(error);
        }
    }

    /// <inheritdoc cref="RunTask(Task, Action{Exception}?)"/>
    public static async Task<T?> RunTask<T>(Task<T> task, Action<Exception>? onError = null)
    {
        await RunTask((Task)task, onError);
        return task.IsCompletedSuccessfully ? await task : default;
    }

    /// <summary>Runs what is due, the latest registered first. What these actions register waits for the next frame.</summary>
    public static void DoUpdate()
    {
        var now = TimeUtils.Now;
        lock (Gate)
        {
            foreach (var record in actions)
            {
                if (record.TimeStamp <= now)
                {
                    due.Add(record);
                }
            }
        }

        while (due is [.., var record])
        {
            due.RemoveAt(due.Count - 1);
            if (Remove(record))
            {
                record.Execute();
            }
        }
    }

    /// <summary>Ends the routines and forgets the timed actions. Per-frame actions stay registered.</summary>
    public static void Dispose()
    {
        _instance?.Node.Destroy();
        _instance = null;
        ClearTimed();
    }

    internal static IEnumerator Then(object wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    protected override void OnFrame()
    {
        DoUpdate();
        foreach (var action in m_everyFrameActions.Snapshot)
        {
            Log.Guard(action);
        }
    }

    private static Unsubcriber? At(double timeStamp, Action? action, long now)
    {
        if (timeStamp < now)
        {
            action?.Invoke();
            return null;
        }

        var record = Add(timeStamp, action);
        return new Unsubcriber(() => Remove(record));
    }

    private static IEnumerator SkipFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return null;
        }
    }

    private static ScheduleAction Add(double timeStamp, Action? action)
    {
        var record = new ScheduleAction(timeStamp, action);
        lock (Gate)
        {
            actions.Add(record);
        }

        return record;
    }

    private static bool Remove(ScheduleAction record)
    {
        lock (Gate)
        {
            return actions.Remove(record);
        }
    }

    private static void ClearTimed()
    {
        lock (Gate)
        {
            actions.Clear();
            due.Clear();
        }
    }

    /// <summary>Equal records are interchangeable: a handle, like a run, removes the first of them.</summary>
    public readonly record struct ScheduleAction(double TimeStamp, Action? Action)
    {
        public void Execute() => Log.Guard(Action);
    }
}
