/*
 * Lays a grid of cells over a room's floor and finds the cheapest way to a cell the caller
 * accepts. NextStep runs a uniform-cost search over that grid, with CellOf and CenterOf converting
 * between points and cells and IsFree asking physics whether a cell can be entered. Floor and
 * hazard list are taken at construction, but obstacles and hazard positions are read on each
 * search, so a caller asks again after moving.
 */
using Engine.Collision;
using Environment.Arena;
using Level;
using Tools;

namespace Tests;

/// <summary>What a player sees of the room: where one can walk, and the way round obstacles and hazards to a place.</summary>
public sealed class RoomMap
{
    /// <summary>
    /// A free cell costs 1, so a way round with ten extra cells still beats crossing one hazard
    /// cell.
    /// </summary>
    private const float HazardDetour = 12;

    private static readonly LayerMask Solid = Layers.Mask("Wall", "LevelWall", "Water", "DestroyedObstacle");
    private static readonly (int X, int Z)[] Steps = [(0, 1), (1, 0), (-1, 0), (0, -1)];

    private readonly Bounds floor;

    public RoomMap(SectionData section)
    {
        floor = section.bounds;
        Hazards = section.sectionRoot.GetAllInChildren<ObstacleCollisionDamage>();
    }

    public List<ObstacleCollisionDamage> Hazards { get; }

    public static bool IsFree(Vector3 point, float radius = 0.4f)
    {
        List<Collider> touched = [];
        Physics.OverlapSphere(point with { Y = 0.5f }, radius, Solid, touched);
        return touched.TrueForAll(collider => collider.IsTrigger);
    }

    public static bool CanSee(Vector3 eye, Vector3 to) =>
        !Physics.Raycast(eye with { Y = 0.5f }, (to - eye).Flat.Normalized, Vector3.Distance(eye.Flat, to.Flat), Constants.IN_LAYER_WALLS_LM);

    /// <summary>The middle of the next cell on the cheapest way to a cell that suits; null when there is no way.</summary>
    public Vector3? NextStep(Vector3 from, Func<Vector3, bool> suits)
    {
        var start = CellOf(from);
        // Hazards with a Saw cost no more than open floor.
        var risky = Hazards.Where(hazard => hazard.Node.Get<Saw>() is null).Select(hazard => CellOf(hazard.Node.Position)).ToHashSet();
        var seen = new HashSet<(int X, int Z)>();
        var open = new PriorityQueue<((int X, int Z) Cell, (int X, int Z) First), float>([((start, start), 0)]);
        while (open.TryDequeue(out var way, out var cost))
        {
            // A cell may be queued from several neighbours; the first to come out is the cheapest,
            // so later ones are dropped.
            if (!seen.Add(way.Cell))
            {
                continue;
            }

            if (suits(CenterOf(way.Cell)))
            {
                return CenterOf(way.First);
            }

            foreach (var next in Steps.Select(step => (X: way.Cell.X + step.X, Z: way.Cell.Z + step.Z)))
            {
                if (!seen.Contains(next) && floor.Expanded(3).Contains(CenterOf(next)) && IsFree(CenterOf(next), 0.3f))
                {
                    // The first cell after the start travels along the way: start, A, B, C still
                    // answers A.
                    open.Enqueue((next, way.Cell == start ? next : way.First), cost + (risky.Contains(next) ? HazardDetour : 1));
                }
            }
        }

        return null;
    }

    private (int X, int Z) CellOf(Vector3 point) =>
        (Maths.FloorToInt(point.X - floor.Min.X), Maths.FloorToInt((point.Z - floor.Min.Z) / Constants.ZSizeMultiplicator));

    private Vector3 CenterOf((int X, int Z) cell) => new(floor.Min.X + cell.X + 0.5f, 0, floor.Min.Z + (cell.Z + 0.5f) * Constants.ZSizeMultiplicator);
}
