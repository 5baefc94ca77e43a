namespace Engine.Navigation;

/// <summary>A way of getting about, and the settings that its ground is built with.</summary>
/// <param name="Clearance">How far the ground keeps from walls; gaps one unit wide must stay open.</param>
/// <param name="Area">The area its ground usually has.</param>
public sealed record NavAgentType(int Id, string Name, float Clearance, int Area)
{
    // Given once for the whole process, like the layers' names, so a host's reset leaves them. No ground is built from no layer at all.
    private static readonly LayerMask[] Grounds = new LayerMask[3];

    public static NavAgentType Humanoid { get; } = new(0, nameof(Humanoid), 0.36f, NavArea.Walkable);

    public static NavAgentType FlyableOverWater { get; } = new(1, nameof(FlyableOverWater), 0.36f, NavArea.FlyableOverWater);

    public static NavAgentType FlyableOverAll { get; } = new(2, nameof(FlyableOverAll), 0.36f, NavArea.FlyableOverAll);

    public static IReadOnlyList<NavAgentType> All { get; } = [Humanoid, FlyableOverWater, FlyableOverAll];

    /// <summary>The layers its ground is usually built from: the floor and what it can't cross. The game names them in <see cref="DefineLayers"/>.</summary>
    public LayerMask Layers => Grounds[Id] != default
        ? Grounds[Id]
        : throw new InvalidOperationException("The game has not said which layers the ground is built from: call NavAgentType.DefineLayers first");

    public static NavAgentType? Find(int id) => id >= 0 && id < All.Count ? All[id] : null;

    /// <summary>Sets, for the whole process, the layers that each way of getting about builds its ground from.</summary>
    public static void DefineLayers(LayerMask humanoid, LayerMask flyableOverWater, LayerMask flyableOverAll) =>
        (Grounds[0], Grounds[1], Grounds[2]) = (humanoid, flyableOverWater, flyableOverAll);
}
