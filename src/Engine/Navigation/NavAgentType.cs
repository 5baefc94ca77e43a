namespace Engine.Navigation;

/// <summary>A way of getting about, and the settings that its ground is built with.</summary>
/// <param name="Clearance">How far the ground keeps from walls; gaps one unit wide must stay open.</param>
/// <param name="Area">The area its ground usually has.</param>
/// <param name="Layers">The layers its ground is usually built from: the floor and what it can't cross.</param>
public sealed record NavAgentType(int Id, string Name, float Clearance, int Area, LayerMask Layers)
{
    public static NavAgentType Humanoid { get; } =
        new(0, nameof(Humanoid), 0.36f, NavArea.Walkable, Engine.Layers.Mask("Floor", "Wall", "LevelWall", "Water"));

    public static NavAgentType FlyableOverWater { get; } =
        new(1, nameof(FlyableOverWater), 0.36f, NavArea.FlyableOverWater, Engine.Layers.Mask("Floor", "Wall", "LevelWall"));

    public static NavAgentType FlyableOverAll { get; } =
        new(2, nameof(FlyableOverAll), 0.36f, NavArea.FlyableOverAll, Engine.Layers.Mask("Floor", "Wall"));

    public static IReadOnlyList<NavAgentType> All { get; } = [Humanoid, FlyableOverWater, FlyableOverAll];

    public static NavAgentType? Find(int id) => id >= 0 && id < All.Count ? All[id] : null;
}
