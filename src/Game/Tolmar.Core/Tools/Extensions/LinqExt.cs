namespace Tools;

public static class LinqExt
{
    public static bool Contains<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) => sequence.Any(predicate);

    /// <summary>The default value for an empty sequence. The sequence is walked twice.</summary>
    public static T? RandomElement<T>(this IEnumerable<T> sequence) =>
        sequence.Count() is > 0 and var count ? sequence.ElementAt(Rng.Range(0, count)) : default;
}
