namespace Tools;

public static class DictionaryExt
{
    /// <summary>A new dictionary with the entries of all; for a shared key the last value wins.</summary>
    public static T MergeLeft<T, TKey, TValue>(this T me, params IDictionary<TKey, TValue>[] others)
        where T : IDictionary<TKey, TValue>, new()
    {
        var merged = new T();
        foreach (var (key, value) in others.Prepend(me).SelectMany(source => source))
        {
            merged[key] = value;
        }

        return merged;
    }
}
