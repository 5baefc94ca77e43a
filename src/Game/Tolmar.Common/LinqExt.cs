namespace Tolmar.Common;

public static class LinqExt
{
    /// <summary>Picks an element with a chance proportional to its weight; the default value when there is none.</summary>
    public static T? RandomElementByWeight<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector) =>
        ElementByWeight(sequence, weightSelector, Rng.Value);

    // Not an extension: it would be ambiguous with the standard one.
    public static HashSet<T> ToHashSet<T>(IEnumerable<T> sequence) => [.. sequence];

    internal static T? ElementByWeight<T>(IEnumerable<T> sequence, Func<T, float> weightSelector, float draw)
    {
        var total = (float)sequence.Sum(element => (double)weightSelector(element));
        var threshold = total * draw;
        var sum = 0f;
        T? lastWeighted = default;
        foreach (var element in sequence)
        {
            var weight = weightSelector(element);
            sum += weight;
            if (sum >= threshold)
            {
                return element;
            }

            if (weight > 0)
            {
                lastWeighted = element;
            }
        }

        // The single-precision running sum can end just short of the total.
        return total > 0 ? lastWeighted : default;
    }
}
