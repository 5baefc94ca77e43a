namespace Engine.Entities;

/// <summary>A storable reference to a component of another entity.</summary>
public readonly record struct ComponentRef<T>(Entity Entity)
    where T : struct
{
    public ref T Value => ref Entity.Get<T>();
}
