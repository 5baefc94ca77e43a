namespace Engine.Navigation;

/// <summary>
/// Offers the ground below its node to one agent type while it is enabled. Without given <see cref="Data"/> it builds its
/// own at the first query after it was enabled, when the room around it stands in its final place.
/// </summary>
public sealed class NavSurface : Component
{
    [Transient]
    private NavData? _given;

    [Transient]
    private NavData? _built;

    public int AgentTypeId { get; set; }

    public LayerMask Layers { get; set; } = NavAgentType.Humanoid.Layers;

    public NavGeometry Geometry { get; set; }

    public int DefaultArea { get; set; }

    public NavData? Data
    {
        get => _given;
        set => _given = value;
    }

    internal NavData CurrentData => _given ?? (_built ??= Build());

    /// <summary>Gives a room one surface for each agent type, with that type's usual layers and area.</summary>
    public static void AddForAllAgentTypes(Node room)
    {
        foreach (var type in NavAgentType.All)
        {
            var surface = room.Add<NavSurface>();
            surface.AgentTypeId = type.Id;
            surface.Layers = type.Layers;
            surface.DefaultArea = type.Area;
        }
    }

    /// <summary>Replaces the list's content with the geometry and modifier volumes below this surface that apply to it.</summary>
    public void CollectSources(List<NavSource> sources)
    {
        List<NavMarkup> markups = [];
        foreach (var modifier in Node.GetAllInChildren<NavModifier>())
        {
            if (Applies(modifier))
            {
                markups.Add(modifier.Markup);
            }
        }

        NavBuilder.CollectSources(Node, Layers, Geometry, DefaultArea, markups, sources);
        foreach (var volume in Node.GetAllInChildren<NavModifierVolume>())
        {
            if (Applies(volume))
            {
                sources.Add(volume.Source);
            }
        }
    }

    protected override void OnEnable() => NavMesh.Surfaces.Add(this);

    protected override void OnDisable()
    {
        NavMesh.Surfaces.Remove(this);
        _built = null;
    }

    private bool Applies(NavModifierBase modifier) =>
        modifier.Enabled && Layers.Contains(modifier.Node.Layer) && modifier.AffectsAgentType(AgentTypeId);

    private NavData Build()
    {
        List<NavSource> sources = [];
        CollectSources(sources);
        var data = new NavData();
        NavBuilder.Build(data, NavAgentType.All[AgentTypeId], sources);
        return data;
    }
}
