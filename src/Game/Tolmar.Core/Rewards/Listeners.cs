using Tolmar.Common;

/// <summary>The plain callback lists of the meta modules.</summary>
internal static class Listeners
{
    /// <summary>Adds the listener until the returned handle is disposed.</summary>
    public static Unsubcriber Subscribe<T>(this List<T> listeners, T listener)
        where T : Delegate
    {
        listeners.Add(listener);
        return new Unsubcriber(() => listeners.Remove(listener));
    }

    /// <summary>Calls the listeners as they stand now, so that one may subscribe or unsubscribe meanwhile.</summary>
    public static void Notify<T>(this List<T> listeners, Action<T> call)
        where T : Delegate => Array.ForEach([.. listeners], call);

    public static void DisposeAndClear(this List<IDisposable?> handles)
    {
        handles.ForEach(handle => handle?.Dispose());
        handles.Clear();
    }

    public static void OnResume(this ApplicationLifecycle lifecycle, Action action) => lifecycle.Subscribe(paused =>
    {
        if (!paused)
        {
            action();
        }
    });

    /// <summary>Starts an operation that answers through a callback, and waits for the answer frame by frame.</summary>
    public static async Task<T> AnswerOf<T>(Action<Action<T>> start)
    {
        var answered = false;
        T answer = default!;
        start(value => (answered, answer) = (true, value));
        await Frames.Until(() => answered);
        return answer;
    }
}
