namespace Engine.Navigation;

/// <summary>Queries over the ground of every enabled surface and all registered data.</summary>
public static class NavMesh
{
    private static readonly List<NavData> AvailableData = [];

    static NavMesh() => Statics.OnReset(() =>
    {
        Surfaces.Clear();
        Registered.Clear();
        Obstacles.Clear();
        Agents.Clear();
    });

    internal static List<NavSurface> Surfaces { get; } = [];

    internal static List<NavData> Registered { get; } = [];

    internal static List<NavObstacle> Obstacles { get; } = [];

    internal static List<NavAgent> Agents { get; } = [];

    internal static int ObstacleVersion { get; private set; }

    internal static PathFinder PathFinder { get; } = new();

    /// <summary>Makes data available to queries and agents, with or without a surface, until its handle is removed.</summary>
    public static NavDataHandle AddData(NavData data)
    {
        Registered.Add(data);
        return new NavDataHandle(data);
    }

    /// <summary>The nearest point of the ground within the radius; an infinite point when there is none.</summary>
    public static bool SamplePosition(Vector3 point, out Vector3 nearest, float radius, int areaMask = NavArea.AllMask) =>
        Locate(point, radius, areaMask, agentTypeId: null, out nearest) is not null;

    /// <summary>The nearest point on the rim of the ground that the point stands on.</summary>
    public static bool FindClosestEdge(Vector3 point, out Vector3 edge, int areaMask = NavArea.AllMask) =>
        Locate(point, NavAgent.SnapDistance, areaMask, agentTypeId: null, out edge) is { } cells
        && cells.TryNearest(edge, float.PositiveInfinity, areaMask, out edge, open: false);

    /// <summary>Fills the path for one agent type and answers whether it is valid.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavPath path, int agentTypeId = 0)
    {
        path.Clear();
        if (Locate(from, NavAgent.SnapDistance, areaMask, agentTypeId, out var start) is { } cells
            && cells.TryNearest(to, NavAgent.SnapDistance, areaMask, out var goal))
        {
            PathFinder.Find(cells, start, goal, areaMask, path);
        }

        return path.Status != NavPathStatus.Invalid;
    }

    internal static void SetObstacle(NavObstacle obstacle, bool present)
    {
        Obstacles.Remove(obstacle);
        if (present)
        {
            Obstacles.Add(obstacle);
        }

        ObstacleVersion++;
    }

    /// <summary>The piece of ground that has the nearest point.</summary>
    internal static NavCells? Locate(Vector3 point, float radius, int areaMask, int? agentTypeId, out Vector3 nearest)
    {
        NavCells? found = null;
        nearest = new Vector3(float.PositiveInfinity);
        foreach (var data in Available(agentTypeId))
        {
            // Grounds of other agent types lie on top of one another, so only a real gain replaces the first found.
            if (data.Cells.TryNearest(point, radius, areaMask, out var candidate)
                && Vector3.Distance(candidate, point) is var distance && (found is null || distance < radius))
            {
                (found, nearest, radius) = (data.Cells, candidate, distance);
            }
        }

        return found;
    }

    private static List<NavData> Available(int? agentTypeId)
    {
        AvailableData.Clear();
        foreach (var surface in Surfaces)
        {
            if (surface.AgentTypeId == (agentTypeId ?? surface.AgentTypeId))
            {
                AvailableData.Add(surface.CurrentData);
            }
        }

        foreach (var data in Registered)
        {
            if (data.AgentType.Id == (agentTypeId ?? data.AgentType.Id))
            {
                AvailableData.Add(data);
            }
        }

        return AvailableData;
    }
}
