namespace Tools;

/// <summary>Lets a routine wait for an operation that reports through a callback.</summary>
public sealed class WaitForCallback<T> : Wait
{
    private bool done;

    public WaitForCallback(Action<Action<T>> operation) => operation(result => (Result, done) = (result, true));

    public T? Result { get; private set; }

    public override bool KeepWaiting => !done;
}
