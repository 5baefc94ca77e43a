using Engine.Navigation;

namespace Tools;

/// <summary>What the enemies' movement tasks do with an agent. The zero vector stands for no point found.</summary>
public static class AITools
{
    private const int Attempts = 10;
    private const float SampleRadius = 4;

    private static readonly NavPath ScratchPath = new();

    public static bool IsAgentOnDestination(NavAgent agent, bool ignoreRemainDistance = false) =>
        !agent.IsOnMesh
        || (!agent.PathPending
            && (ignoreRemainDistance || agent.RemainingDistance <= agent.StoppingDistance)
            && (!agent.HasPath || agent.Velocity == Vector3.Zero));

    public static bool IsSeeTarget(Node transform, Node? target, float povAngle) =>
        target != null && Vector3.Angle((target.Position - transform.Position).Flat, transform.Forward) <= povAngle;

    /// <summary>A random point of the ground near the origin; an infinite one when there is none.</summary>
    /// <param name="layerMask">A mask of areas.</param>
    public static Vector3 RandomNavSphere(Vector3 origin, float radius, int layerMask)
    {
        NavMesh.SamplePosition(origin + (Rng.InsideUnitSphere * radius), out var point, radius, layerMask);
        return point;
    }

    /// <inheritdoc cref="GetReachablePosition"/>
    public static Vector3 GetReachableRandomPosition(
        NavAgent agent, float minDistance, float maxDistance, int area = NavArea.Walkable, Func<Vector3, bool>? checks = null) =>
        GetReachablePosition(agent, () => agent.Node.Position + (Rng.OnUnitSphere * Rng.Range(minDistance, maxDistance)), area, checks);

    /// <inheritdoc cref="GetReachablePosition"/>
    public static Vector3 GetReachableRandomDirectionPosition(
        NavAgent agent, Vector3 direction, float minDistance, float maxDistance,
        int area = NavArea.Walkable, Func<Vector3, bool>? checks = null) =>
        GetReachablePosition(agent, () => agent.Node.Position + (direction.Normalized * Rng.Range(minDistance, maxDistance)), area, checks);

    /// <summary>A point of the ground, near a candidate, that the agent is not cut off from.</summary>
    /// <param name="area">The index of an area, not a mask.</param>
    /// <param name="checks">Sees each candidate as it was drawn, before it is moved onto the ground.</param>
    public static Vector3 GetReachablePosition(
        NavAgent agent, Func<Vector3> generator, int area, Func<Vector3, bool>? checks = null, int attempts = Attempts)
    {
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            var candidate = generator();
            if (NavMesh.SamplePosition(candidate, out var point, SampleRadius, 1 << area) && (checks?.Invoke(candidate) ?? true)
                && !IsCutOff(agent, point))
            {
                return point;
            }
        }

        Log.Info("Issue with destination");
        return Vector3.Zero;
    }

    /// <summary>Only a partial path cuts a point off; an invalid one does not.</summary>
    public static bool IsCutOff(NavAgent agent, Vector3 point) =>
        agent.CalculatePath(point, ScratchPath) && ScratchPath.Status == NavPathStatus.Partial;

    /// <summary>Leaves the agent idle where it is, ready to take the next destination at once.</summary>
    public static void SilentStopAgent(NavAgent agent)
    {
        if (agent.IsOnMesh)
        {
            agent.Destination = agent.Node.Position;
            agent.IsStopped = false;
        }
    }

    /// <summary>Sends the agent to the ground nearest to the point. With none in the radius its destination stays as it was.</summary>
    public static void WalkToNearest(NavAgent agent, Vector3 point, float radius, int areaMask = NavArea.AllMask)
    {
        if (NavMesh.SamplePosition(point, out var onGround, radius, areaMask))
        {
            agent.Destination = onGround;
        }
    }

    public static Vector3 GetRandomDirection() => new(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
}
