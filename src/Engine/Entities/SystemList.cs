namespace Engine.Entities;

/// <summary>Runs the systems of a world in the order they were added.</summary>
public sealed class SystemList(EntityWorld world)
{
    private readonly List<IEntitySystem> _systems = [];

    public SystemList Add(IEntitySystem system)
    {
        _systems.Add(system);
        return this;
    }

    /// <summary>Appends a step that removes every component of the type.</summary>
    public SystemList OneFrame<T>()
        where T : struct => Add(new Removal<T>(world.Filter<T>()));

    /// <summary>Runs every step once. A step that fails is logged, so that the one-frame removals after it still run.</summary>
    public void Run()
    {
        for (var i = 0; i < _systems.Count && world.IsAlive; i++)
        {
            try
            {
                _systems[i].Run();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public void Destroy() => _systems.Clear();

    private sealed class Removal<T>(EntityFilter carriers) : IEntitySystem
        where T : struct
    {
        public void Run()
        {
            foreach (var entity in carriers)
            {
                entity.Remove<T>();
            }
        }
    }
}
