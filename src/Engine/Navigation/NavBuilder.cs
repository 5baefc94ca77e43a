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
        if (geometry == NavGeometry.Colliders)
        {
            foreach (var collider in root.GetAllInChildren<Collider>())
            {
                if (collider is { Enabled: true, IsTrigger: false })
                {
                    Add(collider.Node, collider.Shape);
                }
            }
        }
        else
        {
            foreach (var view in root.GetAllInChildren<MeshView>())
            {
                if (view.Mesh is { } mesh)
                {
                    Add(view.Node, BoxAround(view.Node, mesh.Bounds));
                }
            }
        }

        void Add(Node node, in Shape shape)
        {
            if (!layers.Contains(node.Layer))
            {
                return;
            }

            var markup = NearestMarkup(node, markups);
            if (!markup.IgnoreFromBuild)
            {
                sources.Add(new NavSource(shape, markup.OverrideArea ? markup.Area : defaultArea));
            }
        }
    }

    /// <summary>Replaces the data's content with the ground that the sources make, inside <paramref name="limits"/> when given.</summary>
    // Plain loops rather than queries over the sources: this runs whenever a room opens, also in a fight's first seconds, and
    // queries over a value type are compiled only at their first use, into slow code at that.
    public static void Build(NavData data, NavAgentType type, IReadOnlyList<NavSource> sources, Bounds? limits = null)
    {
        var height = 0f;
        var largest = float.MinValue;
        foreach (var source in sources)
        {
            var area = source.Shape.Half.X * source.Shape.Half.Z;
            if (!source.IsModifier && area > largest)
            {
                (height, largest) = (source.Shape.Top, area);
            }
        }

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var source in sources)
        {
            if (IsFloor(source, height))
            {
                min = Vector3.Min(min, source.Shape.Center - source.Shape.Extents);
                max = Vector3.Max(max, source.Shape.Center + source.Shape.Extents);
            }
        }

        if (limits is { } box)
        {
            (min, max) = (Vector3.Max(min, box.Min), Vector3.Min(max, box.Max));
        }

        var cells = new NavCells(min with { Y = height }, max);
        foreach (var source in sources)
        {
            if (IsFloor(source, height))
            {
                cells.Paint(source.Shape, 0, source.Area, onlyOnGround: false);
            }
        }

        foreach (var source in sources)
        {
            if (source.IsModifier)
            {
                cells.Paint(source.Shape, 0, source.Area, onlyOnGround: true);
            }
        }

        foreach (var source in sources)
        {
            if (!source.IsModifier && source.Shape.Top > height + Sliding.StepHeight && source.Shape.Bottom < height + AgentHeight)
            {
                cells.Paint(source.Shape, type.Clearance, NavArea.NotWalkable, onlyOnGround: false);
            }
        }

        data.Replace(type, cells);
    }

    /// <summary>A routine that builds in the next frame, so that several builds in a row don't share one.</summary>
    public static IEnumerator BuildAsync(NavData data, NavAgentType type, IReadOnlyList<NavSource> sources, Bounds? limits = null)
    {
        yield return null;
        Build(data, type, sources, limits);
    }

    private static bool IsFloor(in NavSource source, float height) =>
        !source.IsModifier && MathF.Abs(source.Shape.Top - height) <= Sliding.StepHeight;

    private static Shape BoxAround(Node node, Bounds local) =>
        Shape.Box(node.ToWorldPoint(local.Center), local.Extents * node.WorldScale, node.Rotation);

    private static NavMarkup NearestMarkup(Node node, IReadOnlyList<NavMarkup> markups)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            for (var i = 0; i < markups.Count; i++)
            {
                if (markups[i].Root == above)
                {
                    return markups[i];
                }
            }
        }

        return default;
    }
}
