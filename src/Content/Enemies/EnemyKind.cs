using AbilitySystemNextGen;
using Enemy;
using Engine.Behaviours;
using Level;
using Tolmar.Domain;
using static Tools.NavMeshAgentExtensions;

namespace Content.Enemies;

/// <summary>What makes one kind of enemy, apart from its numbers: those are its rows of the sheet "Enemies".</summary>
public sealed record EnemyKind(string Id, Func<Node> Figure, Func<TreeTask> Tree)
{
    public WorldType World { get; init; }

    public Matter Matter { get; init; } = Matter.Flesh;

    public Element Element { get; init; }

    public IsBoss Rank { get; init; }

    public NavMeshAgentType Crosses { get; init; }

    public float Radius { get; init; } = 0.55f;

    public float Height { get; init; } = 1.2f;

    public float Scale { get; init; } = 1;

    /// <summary>The heavier, the shorter a knock-back.</summary>
    public float Mass { get; init; } = 3;

    /// <summary>Its place in a numbered series, by which others of the room find it.</summary>
    public string Tag { get; init; } = "";

    public Func<AbilityNextGen>? OnDeath { get; init; }

    public (string Id, int Count)? SplitsInto { get; init; }

    public static EnemyKind Boss(string id, Func<Node> figure, Func<TreeTask> tree) =>
        new(id, figure, tree) { Rank = IsBoss.Boss, Radius = 1.2f, Height = 3.2f, Mass = 60 };

    /// <summary>A larger one of its kind, with an aura and tactics of its own.</summary>
    public EnemyKind Epic(Func<TreeTask> tree) => this with { Id = $"Epic{Id}", Tree = tree, Rank = IsBoss.Epic, Scale = 1.45f, Mass = 12 };
}
