namespace Engine;

/// <summary>
/// The one way to a fresh process. Every class with mutable static state registers, in its static constructor, how to put that state back;
/// a <see cref="Host"/> runs them all when it is made and when it is disposed. A reset only puts back and releases what its own class
/// holds, and starts no work.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    internal static void Reset()
    {
        // A reset may touch a class for the first time, which then registers its own.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
