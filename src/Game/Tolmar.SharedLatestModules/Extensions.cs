using System.Diagnostics.CodeAnalysis;

namespace Tolmar.SharedLatestModules;

/// <summary>Helpers for the keyed sets that rewards and previews are made of.</summary>
public static class Extensions
{
    /// <summary>Finds the element that has the probe's key under the set's own equality.</summary>
    public static bool TryGetValue<T>(this ISet<T> set, T probe, [MaybeNullWhen(false)] out T found) =>
        ((HashSet<T>)set).TryGetValue(probe, out found);

    /// <summary>A set whose elements are the same when their keys are. Nothing is ever removed, so it keeps insertion order.</summary>
    public static ISet<T> KeyedSet<T, TKey>(Func<T, TKey> key, IEnumerable<T>? items = null) =>
        new HashSet<T>(items ?? [], EqualityComparer<T>.Create(
            (left, right) => Equals(key(left!), key(right!)),
            item => key(item)?.GetHashCode() ?? 0));
}
