namespace Engine;

/// <summary>Lends an empty list for the length of a <c>using</c> block. Safe under re-entry; main thread only.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = [];

    private readonly List<T> list;

    private ScratchList(List<T> list)
    {
        this.list = list;
    }

    public static ScratchList<T> Rent(out List<T> list) => new(list = Spare.TryPop(out var spare) ? spare : []);

    public void Dispose()
    {
        list.Clear();
        Spare.Push(list);
    }
}
