namespace Engine.Entities;

/// <summary>A handle to a set of struct components. It dies with its last component, and stays dead when its index is reused.</summary>
public readonly record struct Entity(int Index, int Generation, EntityWorld World)
{
    public bool IsAlive => World is not null && World.IsLiving(this);

    public bool Has<T>()
        where T : struct => IsAlive && World.Store<T>().Has(Index);

    /// <summary>The component in place. The reference stays good while other entities and components are made.</summary>
    public ref T Get<T>()
        where T : struct
    {
        var store = LivingWorld.Store<T>();
        if (!store.Has(Index))
        {
            throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");
        }

        return ref store[Index];
    }

    /// <summary>Adds the component, or replaces the one that is there.</summary>
    public Entity Set<T>(in T component)
        where T : struct
    {
        LivingWorld.Set(this, component);
        return this;
    }

    /// <summary>Removes the component if it is there.</summary>
    public void Remove<T>()
        where T : struct => LivingWorld.Remove(this, World.Store<T>());

    /// <summary>A reference to one of this entity's components that another component can store.</summary>
    public ComponentRef<T> Ref<T>()
        where T : struct => new(this);

    public override string ToString() => $"Entity {Index}:{Generation}";

    private EntityWorld LivingWorld => IsAlive ? World : throw new InvalidOperationException($"{this} is dead.");
}
