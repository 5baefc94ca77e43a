/*
 * Compares each incoming array with the values kept from earlier ones. Subscribe routes arrays
 * into Process, which adds and removes keys, stores changed elements, and then publishes the list,
 * so list handlers see a finished state.
 */
using R3;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Common;

/// <summary>Turns a stream of whole arrays into one reactive value per key, and republishes the list in key order.</summary>
public sealed class StreamListByElement<T, K>(Observable<T[]> _list, Func<T, K> _keySelector, IEqualityComparer<T> _comparer) : IDisposable
    where T : IDeepCloneable<T>
    where K : notnull
{
    // Text keys are ordered the same on every device.
    private readonly SortedDictionary<K, R3.ReactiveProperty<T>> _data = new(StringComparer.InvariantCulture as IComparer<K>);
    private readonly R3.ReactiveProperty<T[]> _listStream = new([]);
    private readonly List<IDisposable> _subscriptions = [];

    public event Action<T>? OnChangeElement;

    public event Action<K>? OnRemoveElement;

    public event Action<T[]>? OnChangeList;

    public Observable<T[]> List => _listStream;

    /// <summary>Starts following the source. Attach the event handlers first, so that they see the first array.</summary>
    public void Subscribe() => _subscriptions.Add(_list.Subscribe(Process));

    /// <summary>
    /// Throws for a key not currently present. A key that leaves and returns gets a new property,
    /// which earlier subscribers do not follow.
    /// </summary>
    public Observable<T> ByKey(K key) => _data[key];

    public void Dispose()
    {
        foreach (var property in _data.Values)
        {
            property.Dispose();
        }

        _data.Clear();
        _subscriptions.ForEach(subscription => subscription.Dispose());
        _subscriptions.Clear();
        _listStream.Dispose();
    }

    private void Process(T[] els)
    {
        var keys = Array.ConvertAll(els, element => _keySelector(element));
        foreach (var key in keys.Where(key => !_data.ContainsKey(key)))
        {
            // The null comparer makes each assignment publish, leaving _comparer as the sole judge
            // of change. It must accept the default value, which a new key is first compared with.
            _data[key] = new R3.ReactiveProperty<T>(default!, equalityComparer: null);
        }

        // Copied to an array because the loop removes from _data.
        var removed = _data.Keys.Except(keys).ToArray();
        foreach (var key in removed)
        {
            _data[key].Dispose();
            _data.Remove(key);
            OnRemoveElement?.Invoke(key);
        }

        foreach (var (key, element) in keys.Zip(els))
        {
            var property = _data[key];
            if (!_comparer.Equals(element, property.Value))
            {
                // The clone keeps later edits to the source's object from altering the stored
                // value and hiding a change.
                property.Value = element.Clone();
                OnChangeElement?.Invoke(property.Value);
            }
        }

        // A non-empty array republishes the list even if nothing changed; an empty one only if it
        // removed something.
        if (els.Length > 0 || removed.Length > 0)
        {
            _listStream.OnNext([.. _data.Values.Select(property => property.Value)]);
            OnChangeList?.Invoke(_listStream.Value);
        }
    }
}
