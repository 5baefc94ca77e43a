using System.Collections;
using Engine.Collision;
using Engine.Drawing;

namespace Engine.Navigation;

/// <summary>Turns geometry into navigation data.</summary>
public static class NavBuilder
{
    private const float AgentHeight = 2;

    /// <summary>Replaces the list's content with the active, solid geometry on and below <paramref name="root"/>.</summary>
    public static void CollectSources(
        Node root, LayerMask layers, NavGeometry geometry, int defaultArea, IReadOnlyList<NavMarkup> markups, List<NavSource> sources)
    {
        sources.Clear();
        foreach (var (node, shape) in ShapesBelow(root, geometry).Where(piece => layers.Contains(piece.Node.Layer)))
        {
            var markup = NearestMarkup(node, markups);
            if (!markup.IgnoreFromBuild)
            {
                sources.Add(new NavSource(shape, markup.OverrideArea ? markup.Area : defaultArea));
            }
        }
    }

    /// <summary>Replaces the data's content with the ground that the sources make, inside <paramref name="limits"/> when given.</summary>
    public static void Build(NavData data, NavAgentType type, IReadOnlyList<NavSource> sources, Bounds? limits = null)
    {
        var geometry = sources.Where(source => !source.IsModifier).ToList();
        var height = geometry.Count == 0 ? 0 : geometry.MaxBy(source => source.Shape.Half.X * source.Shape.Half.Z).Shape.Top;
        var floors = geometry.Where(source => MathF.Abs(source.Shape.Top - height) <= Sliding.StepHeight).ToList();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var floor in floors)
        {
            min = Vector3.Min(min, floor.Shape.Center - floor.Shape.Extents);
            max = Vector3.Max(max, floor.Shape.Center + floor.Shape.Extents);
        }

        if (limits is { } box)
        {
            (min, max) = (Vector3.Max(min, box.Min), Vector3.Min(max, box.Max));
        }

        var cells = new NavCells(min with { Y = height }, max);
        foreach (var floor in floors)
        {
            cells.Paint(floor.Shape, 0, floor.Area, onlyOnGround: false);
        }

        foreach (var modifier in sources.Where(source => source.IsModifier))
        {
            cells.Paint(modifier.Shape, 0, modifier.Area, onlyOnGround: true);
        }

        foreach (var wall in geometry.Where(
            source => source.Shape.Top > height + Sliding.StepHeight && source.Shape.Bottom < height + AgentHeight))
        {
            cells.Paint(wall.Shape, type.Clearance, NavArea.NotWalkable, onlyOnGround: false);
        }

        data.Replace(type, cells);
    }

    /// <summary>A routine that builds in the next frame, so that several builds in a row don't share one.</summary>
    public static IEnumerator BuildAsync(NavData data, NavAgentType type, IReadOnlyList<NavSource> sources, Bounds? limits = null)
    {
        yield return null;
        Build(data, type, sources, limits);
    }

    private static IEnumerable<(Node Node, Shape Shape)> ShapesBelow(Node root, NavGeometry geometry) => geometry == NavGeometry.Colliders
        ? root.GetAllInChildren<Collider>().Where(collider => collider is { Enabled: true, IsTrigger: false })
            .Select(each => (each.Node, each.Shape))
        : root.GetAllInChildren<MeshView>().Where(view => view.Mesh is not null)
            .Select(view => (view.Node, BoxAround(view.Node, view.Mesh!.Bounds)));

    private static Shape BoxAround(Node node, Bounds local) =>
        Shape.Box(node.ToWorldPoint(local.Center), local.Extents * node.WorldScale, node.Rotation);

    private static NavMarkup NearestMarkup(Node node, IReadOnlyList<NavMarkup> markups)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            foreach (var markup in markups.Where(markup => markup.Root == above))
            {
                return markup;
            }
        }

        return default;
    }
}
