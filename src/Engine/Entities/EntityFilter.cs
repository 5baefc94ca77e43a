namespace Engine.Entities;

/// <summary>
/// The entities that carry a set of components, in the order they came to. A loop may change the world freely:
/// entities that join are left for the next loop, and those that leave are not visited.
/// </summary>
public sealed class EntityFilter
{
    private readonly ComponentStore[] _required;
    private readonly List<Entity> _members = [];
    private readonly Dictionary<int, int> _positions = [];
    private int _openLoops;

    internal EntityFilter(ComponentStore[] required) => _required = required;

    public int Count => _positions.Count;

    public Enumerator GetEnumerator()
    {
        if (_openLoops == 0 && _members.Count > Count)
        {
            CloseGaps();
        }

        _openLoops++;
        return new Enumerator(this);
    }

    internal void AddIfMatching(Entity entity)
    {
        foreach (var store in _required)
        {
            if (!store.Has(entity.Index))
            {
                return;
            }
        }

        _positions[entity.Index] = _members.Count;
        _members.Add(entity);
    }

    internal void Remove(Entity entity)
    {
        if (_positions.Remove(entity.Index, out var position))
        {
            _members[position] = default;
        }
    }

    private void CloseGaps()
    {
        _members.RemoveAll(static member => member.World is null);
        for (var position = 0; position < _members.Count; position++)
        {
            _positions[_members[position].Index] = position;
        }
    }

    public struct Enumerator(EntityFilter filter) : IDisposable
    {
        private readonly int _end = filter._members.Count;
        private int _position = -1;

        public Entity Current { get; private set; }

        public bool MoveNext()
        {
            while (++_position < _end)
            {
                Current = filter._members[_position];
                if (Current.IsAlive)
                {
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => filter._openLoops--;
    }
}
