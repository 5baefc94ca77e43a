using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Waits for tasks, stepped by the frame loop. None of them ends before the next frame, and all go on at time scale 0.</summary>
public static class Frames
{
    private static readonly List<(Action Resume, int Frame)> NextFrame = [];
    private static readonly List<(Action Resume, int Frame)> AtEndOfFrame = [];

    static Frames() => Statics.OnReset(() =>
    {
        NextFrame.Clear();
        AtEndOfFrame.Clear();
    });

    /// <summary>Allocates nothing, so a task may await it every frame.</summary>
    public static Awaitable Next(CancellationToken cancel = default) => new(endOfFrame: false, cancel);

    /// <summary>The end of this frame; awaited at the end of a frame, the end of the next.</summary>
    public static Awaitable EndOfFrame(CancellationToken cancel = default) => new(endOfFrame: true, cancel);

    public static async Task Skip(int frames, CancellationToken cancel = default)
    {
        for (var i = 0; i < frames; i++)
        {
            await Next(cancel);
        }
    }

    /// <summary>Seconds of game time, which stands still under a popup.</summary>
    public static Task Delay(float seconds, CancellationToken cancel = default) => Delay(seconds, realTime: false, cancel);

    public static Task RealDelay(float seconds, CancellationToken cancel = default) => Delay(seconds, realTime: true, cancel);

    public static async Task Delay(float seconds, bool realTime, CancellationToken cancel = default)
    {
        var deadline = Time.Precise(realTime) + seconds;
        do
        {
            await Next(cancel);
        }
        while (Time.Precise(realTime) < deadline);
    }

    public static async Task Until(Func<bool> isOver, CancellationToken cancel = default)
    {
        do
        {
            await Next(cancel);
        }
        while (!isOver());
    }

    public static Task While(Func<bool> goesOn, CancellationToken cancel = default) => Until(() => !goesOn(), cancel);

    /// <summary>Whether the task ended within that many real seconds. It is not cancelled when it did not.</summary>
    public static async Task<bool> EndsWithin(this Task task, float seconds)
    {
        var deadline = Time.Precise(realTime: true) + seconds;
        while (!task.IsCompleted && Time.Precise(realTime: true) < deadline)
        {
            await Next();
        }

        return task.IsCompleted;
    }

    /// <summary>Lets a task run with nobody waiting for it. A failure is logged; a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    internal static void Step() => Resume(NextFrame, before: Time.Frame);

    internal static void StepEndOfFrame() => Resume(AtEndOfFrame, before: int.MaxValue);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Resume(List<(Action Resume, int Frame)> waiting, int before)
    {
        var due = 0;
        for (var count = waiting.Count; due < count && waiting[due].Frame < before; due++)
        {
            waiting[due].Resume();
        }

        waiting.RemoveRange(0, due);
    }

    public readonly struct Awaitable(bool endOfFrame, CancellationToken cancel) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => false;

        public Awaitable GetAwaiter() => this;

        public void GetResult() => cancel.ThrowIfCancellationRequested();

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => (endOfFrame ? AtEndOfFrame : NextFrame).Add((continuation, Time.Frame));
    }
}
