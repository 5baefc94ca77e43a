using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A running frame-stepped routine. Routines yield it and tasks await it; both go on when it ends or is stopped.</summary>
public sealed class Routine : Wait
{
    private readonly IEnumerator root;
    private IEnumerator current;
    private Stack<IEnumerator>? callers;
    private TaskCompletionSource? completion;
    private object? awaited;
    private double deadline;
    private int yieldFrame;

    internal Routine(IEnumerator steps)
    {
        root = current = steps;
    }

    public bool IsDone { get; private set; }

    public override bool KeepWaiting => !IsDone;

    /// <summary>The part of the frame in which the routine goes on; null is the ordinary one.</summary>
    internal Wait? Phase => awaited == EndOfFrame || awaited == FixedStep ? (Wait)awaited : null;

    public void Stop()
    {
        IsDone = true;
        completion?.TrySetResult();
    }

    /// <summary>The task goes on later in the frame, never in the middle of the destruction that stopped the routine.</summary>
    public TaskAwaiter GetAwaiter() =>
        (IsDone ? Task.CompletedTask : (completion ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task).GetAwaiter();

    internal bool Runs(IEnumerator steps) => !IsDone && root == steps;

    /// <summary>Goes on to the next wait if the present one is over. A failure is logged and ends the routine.</summary>
    internal void Resume(bool isFirstStep = false)
    {
        try
        {
            if (isFirstStep || IsWaitOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Routine {root.GetType().Name}");
            Stop();
        }
    }

    private bool IsWaitOver()
    {
        if (Phase is not null)
        {
            return true;
        }

        if (yieldFrame == Time.Frame)
        {
            return false;
        }

        if (awaited is Task { IsCompleted: true } task)
        {
            task.GetAwaiter().GetResult();
        }

        return awaited switch
        {
            Timed timed => Time.Precise(timed.RealTime) >= deadline,
            Wait wait => !wait.KeepWaiting,
            Task running => running.IsCompleted,
            _ => true,
        };
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!current.MoveNext())
            {
                if (callers is { Count: > 0 })
                {
                    current = callers.Pop();
                    continue;
                }

                Stop();
            }
            else if (current.Current is IEnumerator nested)
            {
                (callers ??= []).Push(current);
                current = nested;
            }
            else
            {
                awaited = current.Current;
                yieldFrame = Time.Frame;
                deadline = awaited is Timed timed ? Time.Precise(timed.RealTime) + timed.Length : 0;
                return;
            }
        }
    }
}
