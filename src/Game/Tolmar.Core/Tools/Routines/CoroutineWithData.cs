/*
 * Starts the target on the owner's routine at construction and can itself be yielded by another
 * routine that needs the answer. Run steps the target through Advance and passes its yields on,
 * until KeepWaiting turns false on completion or on the first exception.
 */
using System.Collections;

namespace Tools;

/// <summary>Runs a routine and keeps the last value it yielded. The routine fails by yielding an exception, or by throwing one.</summary>
public sealed class CoroutineWithData<T> : Wait
{
    private readonly IEnumerator _target;

    public CoroutineWithData(Component owner, IEnumerator target)
    {
        _target = target;
        owner.StartRoutine(Run());
    }

    public T? Result { get; private set; }

    public Exception? Exception { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsFailed => Exception != null;

    public override bool KeepWaiting => !IsComplete && !IsFailed;

    private IEnumerator Run()
    {
        // The first step comes before the first yield, so a target that ends at once yields
        // nothing, and a reported exception ends the loop without being passed on.
        for (Advance(); KeepWaiting; Advance())
        {
            yield return _target.Current;
        }
    }

    private void Advance()
    {
        try
        {
            if (!_target.MoveNext())
            {
                IsComplete = true;
            }
            else if (_target.Current is Exception reported)
            {
                Exception = reported;
            }
            else
            {
                // A yielded null resets Result to the default. A value that cannot be cast to T
                // throws into the catch below and ends the routine as failed.
                Result = _target.Current is { } value ? (T)value : default;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Exception = error;
        }
    }
}
