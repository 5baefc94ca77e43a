/*
 * Draws the roads between the board's nodes from their NextNodes lists. OnCreate collects the
 * nodes and gives them unique names; OnStart uses those names to drop roads listed from both ends,
 * then draws the rest. A road takes two pooled lines, one for itself and one for its shadow.
 */
namespace Minigames.VuzazireTactics;

/// <summary>The root of the board. It draws each road once, whichever way it is listed.</summary>
public sealed class RoadRenderer : SceneService<RoadRenderer>
{
    private const int ReadyLines = 10;
    private const float DepthStep = 0.01f;

    private static readonly Vector3 ShadowOffset = new(0, 0.04f, 0.1f);

    public LineView LROriginal = null!;

    private Tools.PrimitivePool<LineView> lrPool = null!;

    public List<RoadNode> allNodes { get; private set; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        allNodes = Node.GetAllInChildren<RoadNode>();

        // Roads are told apart by the names of their ends.
        allNodes.ForEach(node => node.Node.Name = Guid.NewGuid().ToString());
    }

    protected override void OnStart()
    {
        lrPool = new Tools.PrimitivePool<LineView>(() => LROriginal, ReadyLines, stayTransform: false, GameService.Instance.Node);
        // The sum of two hashes is the same in either order, so A to B and B to A give one key.
        // Adding as long keeps two large hashes from overflowing an int.
        var roads = allNodes.SelectMany(node => node.NextNodes, (from, to) => (From: from.Node, To: to.Node))
            .DistinctBy(road => (long)road.From.Name.GetHashCode() + road.To.Name.GetHashCode());
        foreach (var (index, (from, to)) in roads.Index())
        {
            // The first road lies at Z 0.01, the second at 0.02, so crossing roads do not share a
            // depth.
            var depth = (index + 1) * DepthStep;
            Draw(from.Position with { Z = depth }, to.Position with { Z = depth });
        }
    }

    private void Draw(Vector3 from, Vector3 to)
    {
        var preset = LevelSettings.Instance.LevelPreset;
        var road = lrPool.Take();
        (road.Points, road.Order) = ([from, to], 0);
        road.StartColor = road.EndColor = road.OwnMaterial().Color = preset.RoadColor;

        var shadow = lrPool.Take();
        (shadow.Points, shadow.Order, shadow.Material) = ([from + ShadowOffset, to + ShadowOffset], -1, preset.ShadowsMaterial);
    }
}
