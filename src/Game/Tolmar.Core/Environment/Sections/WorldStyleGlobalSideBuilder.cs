using Engine.Collision;
using Environment.Arena;
using Tools;

namespace Environment;

/// <summary>Lays a world's border around a whole level.</summary>
public sealed class WorldStyleGlobalSideBuilder : Asset
{
    // The border is raised, and shifted towards the camera by as much, so that it lines up with the floor on screen.
    private const float Lift = 0.25f;

    public Material start = null!;
    public Material middle = null!;
    public Material finish = null!;

    public static Vector3[] GetSectionBounds(Collider floor)
    {
        var (min, max) = (floor.Bounds.Min, floor.Bounds.Max);
        return [new(min.X, 0, min.Z - Lift), new(min.X, 0, max.Z - Lift), new(max.X, 0, max.Z - Lift), new(max.X, 0, min.Z - Lift)];
    }

    public static void UpdateSide(Node side, SideRectConfig config, Vector3[] corners) => side.Require<MeshView>().Mesh = config.BuildMesh(corners);

    /// <returns>The assets made on the way, by name: there are none.</returns>
    public Dictionary<string, Asset> Build(Node root, Vector3 firstPosition, Bounds firstBounds, Vector3 lastPosition, Bounds lastBounds)
    {
        var (first, last) = (WholeCells(firstBounds), WholeCells(lastBounds));
        var nearLeft = firstPosition + new Vector3(-first.X / 2, Lift, -first.Y / 2 - Lift);
        var farLeft = lastPosition + new Vector3(-last.X / 2, Lift, last.Y / 2 - Lift);
        MapGenerationUtils.GenerateSides(
            new SideGeneratorContext { Root = root, SideStartMaterial = start, SideMiddleMaterial = middle, SideEndMaterial = finish },
            [nearLeft, farLeft, farLeft + Vector3.UnitX * last.X, nearLeft + Vector3.UnitX * first.X]);
        return [];
    }

    /// <summary>The width and depth of the whole cells in a box. The slack keeps rounding from losing a row.</summary>
    private static Vector2 WholeCells(Bounds bounds)
    {
        const float slack = 0.001f;
        const float row = Constants.ZSizeMultiplicator;
        return new Vector2(MathF.Floor(bounds.Size.X + slack), MathF.Floor(bounds.Size.Z / row + slack) * row);
    }
}
