namespace Tools;

/// <summary>A cancel action that runs at most once.</summary>
public sealed class Cancellable(Action? callback)
{
    public bool isCanceled { get; private set; }

    public void Cancel()
    {
        if (!isCanceled)
        {
            isCanceled = true;
            callback?.Invoke();
        }
    }
}
