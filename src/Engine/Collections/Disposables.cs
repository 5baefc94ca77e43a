namespace Engine;

public static class Disposables
{
    /// <summary>Disposes every handle in order and empties the list.</summary>
    public static void DisposeAll<T>(this List<T> handles)
        where T : IDisposable?
    {
        using var lease = ScratchList<T>.Rent(out var held);
        held.AddRange(handles);
        handles.Clear();
        foreach (var handle in held)
        {
            handle?.Dispose();
        }
    }
}
