namespace Combat;

/// <summary>A side of a battle: the layer its fighters live on and the layers its attacks meet. Sides are equal by layer.</summary>
public abstract class BattleSide : IEquatable<BattleSide>
{
    public static readonly BattleSide Player1 = new NamedSide(
        "Player",
        wallsOn: "LevelWallFromPlayer",
        sight: ["LevelWall", "Wall", "Enemy", "LevelWallFromEnemy"],
        collides: ["LevelWall", "Wall", "Enemy", "Floor", "DestroyedObstacle", "LevelWallFromEnemy"],
        aimsAt: "Enemy",
        damages: ["Enemy", "DestroyedObstacle"]);

    public static readonly BattleSide Enemy = new NamedSide(
        "Enemy",
        wallsOn: "LevelWallFromEnemy",
        sight: ["LevelWall", "Wall", "Player", "LevelWallFromPlayer"],
        collides: ["LevelWall", "Wall", "Player", "Floor", "DestroyedObstacle", "LevelWallFromPlayer"],
        aimsAt: "Player",
        damages: ["Player"]);

    public static readonly BattleSide DestroyedObstacle = new NamedSide(
        "DestroyedObstacle",
        wallsOn: "LevelWallFromEnemy",
        sight: ["LevelWall", "Wall", "LevelWallFromPlayer"],
        collides: ["LevelWall", "Wall", "Floor", "LevelWallFromPlayer"],
        aimsAt: "Wall",
        damages: []);

    public static readonly BattleSide[] All = [Player1, Enemy, DestroyedObstacle];

    /// <summary>What a sight ray of the aim search may hit: walls and the opponents.</summary>
    public abstract int AbilityTargetLayerMask { get; }

    /// <summary>What this side's projectiles and attacks collide with.</summary>
    public abstract int CollisionLayerMask { get; }

    /// <summary>The layers of the fighters this side may aim at.</summary>
    public abstract int CollisionLayerMaskTarget { get; }

    /// <summary>The layers this side may damage.</summary>
    public abstract int[] CollisionLayerTarget { get; }

    public abstract int Layer { get; }

    /// <summary>The layer of the walls and shields that this side raises.</summary>
    public abstract int LevelWallFrom { get; }

    public static bool operator ==(BattleSide? left, BattleSide? right) => left?.Layer == right?.Layer;

    public static bool operator !=(BattleSide? left, BattleSide? right) => !(left == right);

    public bool CanDamage(Node other) => Array.IndexOf(CollisionLayerTarget, other.Layer) >= 0;

    public bool Equals(BattleSide? other) => this == other;

    public override bool Equals(object? obj) => Equals(obj as BattleSide);

    public override int GetHashCode() => Layer;

    public override string ToString() => $"BattleSide[{Layers.NameOf(Layer)}]";

    private sealed class NamedSide(
        string layer, string wallsOn, string[] sight, string[] collides, string aimsAt, string[] damages) : BattleSide
    {
        public override int AbilityTargetLayerMask { get; } = Layers.Mask(sight);

        public override int CollisionLayerMask { get; } = Layers.Mask(collides);

        public override int CollisionLayerMaskTarget { get; } = Layers.Mask(aimsAt);

        public override int[] CollisionLayerTarget { get; } = [.. damages.Select(Layers.Index)];

        public override int Layer { get; } = Layers.Index(layer);

        public override int LevelWallFrom { get; } = Layers.Index(wallsOn);
    }
}
