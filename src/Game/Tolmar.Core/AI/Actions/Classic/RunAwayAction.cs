/*
 * Steers the agent away from a threat nearer than distanceFromRunAway, and does nothing otherwise.
 * Execute first sets a goal directly away from the threat, then overrides it with a sampled wall
 * point when the owner is cornered.
 */
using AI.Core;
using Engine.Collision;
using Engine.Navigation;
using Tools;

namespace AI.Actions;

/// <summary>Flees from a target that has come too close; when cornered, to the stretch of wall farthest from it.</summary>
public sealed class RunAwayAction(Func<Node?> target, float distanceFromRunAway) : BaseAction
{
    private const float SearchRadius = 7;
    private const float CorneredSqrDistance = 12;
    private const float PanicDistance = 2;
    private const int WallSamples = 16;

    public override void Execute()
    {
        var own = Node.Position;
        if (target()?.Position is not { } threat || Vector3.Distance(own, threat) >= distanceFromRunAway)
        {
            return;
        }

        var agent = Node.Require<NavAgent>();
        // The goal lies three times as far from the threat as the owner: from 5 with the threat at
        // 3, it is 9.
        AITools.WalkToNearest(agent, own + (2 * (own - threat)), SearchRadius);
        // The edge limit is squared, so 12 means about 3.5 units.
        if (NavMesh.FindClosestEdge(own, out var edge)
            && (Vector3.DistanceSquared(edge, own) < CorneredSqrDistance || Vector3.Distance(own, threat) < PanicDistance))
        {
            AITools.WalkToNearest(agent, FarthestWallFrom(threat), SearchRadius);
        }
    }

    private Vector3 FarthestWallFrom(Vector3 threat)
    {
        // The world origin is the first candidate, and stays the goal unless a sampled wall point
        // is farther from the threat.
        var best = Vector3.Zero;
        for (var sample = 0; sample < WallSamples; sample++)
        {
            if (Physics.Raycast(Node.Position, AITools.GetRandomDirection(), out var hit, float.PositiveInfinity, Constants.IN_LAYER_WALL_LM)
                && Vector3.DistanceSquared(threat, best) < Vector3.DistanceSquared(threat, hit.Point))
            {
                best = hit.Point;
            }
        }

        return best;
    }
}
