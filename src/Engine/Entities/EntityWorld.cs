namespace Engine.Entities;

/// <summary>Owns entities, their components and the filters over them.</summary>
public sealed class EntityWorld
{
    /// <summary>By <see cref="ComponentStore{T}.Kind"/>; null for a kind that this world has not met.</summary>
    private readonly List<ComponentStore?> _stores = [];
    private readonly List<int> _generations = [];
    private readonly List<int> _componentCounts = [];
    private readonly Queue<int> _freeIndices = [];

    public bool IsAlive { get; private set; } = true;

    /// <summary>Makes an entity that carries one component; <see cref="Entity.Set"/> adds more.</summary>
    public Entity Create<T>(in T component)
        where T : struct
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        if (!_freeIndices.TryDequeue(out var index))
        {
            index = _generations.Count;
            _generations.Add(1);
            _componentCounts.Add(0);
        }

        return new Entity(index, _generations[index], this).Set(component);
    }

    /// <summary>A new live set of the entities that carry the component. Make it once and keep it.</summary>
    public EntityFilter Filter<T>()
        where T : struct => MakeFilter([Store<T>()]);

    /// <summary>A new live set of the entities that carry both components. Make it once and keep it.</summary>
    public EntityFilter Filter<T1, T2>()
        where T1 : struct
        where T2 : struct => MakeFilter([Store<T1>(), Store<T2>()]);

    /// <summary>Ends the world: every handle into it reads as dead from now on.</summary>
    public void Destroy()
    {
        IsAlive = false;
        _stores.Clear();
    }

    internal bool IsLiving(Entity entity) => IsAlive && _generations[entity.Index] == entity.Generation;

    internal ComponentStore<T> Store<T>()
        where T : struct
    {
        while (_stores.Count <= ComponentStore<T>.Kind)
        {
            _stores.Add(null);
        }

        return (ComponentStore<T>)(_stores[ComponentStore<T>.Kind] ??= new ComponentStore<T>());
    }

    internal void Set<T>(Entity entity, in T component)
        where T : struct
    {
        var store = Store<T>();
        var isNew = !store.Has(entity.Index);
        store.Put(entity.Index, component);
        if (!isNew)
        {
            return;
        }

        _componentCounts[entity.Index]++;
        foreach (var filter in store.Filters)
        {
            filter.AddIfMatching(entity);
        }
    }

    internal void Remove(Entity entity, ComponentStore store)
    {
        if (!store.Has(entity.Index))
        {
            return;
        }

        store.Clear(entity.Index);
        foreach (var filter in store.Filters)
        {
            filter.Remove(entity);
        }

        if (--_componentCounts[entity.Index] == 0)
        {
            _generations[entity.Index]++;
            _freeIndices.Enqueue(entity.Index);
        }
    }

    private EntityFilter MakeFilter(ComponentStore[] required)
    {
        var filter = new EntityFilter(required);
        foreach (var store in required)
        {
            store.Filters.Add(filter);
        }

        for (var index = 0; index < _generations.Count; index++)
        {
            filter.AddIfMatching(new Entity(index, _generations[index], this));
        }

        return filter;
    }
}
