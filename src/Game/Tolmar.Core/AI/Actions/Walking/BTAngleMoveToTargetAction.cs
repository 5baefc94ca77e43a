/*
 * The start casts along the floor towards the target, turned within the angle range, and sends the
 * agent to walkable ground near the hit. The tick waits for arrival, and the end stops the agent.
 */
using Engine.Behaviours;
using Engine.Navigation;
using Tools;

namespace AI.Actions;

/// <summary>Charges past the target, at an angle, as far as the border of the arena.</summary>
public sealed class BTAngleMoveToTargetAction : EnemyTask
{
    private static readonly LayerMask BorderAndEnemies = Layers.Mask("Wall", "Enemy");

    public Variable<Node> target;
    public float minAngle;
    public float maxAngle;

    protected override void OnStart()
    {
        // Without a target or a hit, no new destination is set.
        if (Read(target) is { } node && Node.CastAlongFloor(Node.WayTo(node.Position, minAngle, maxAngle), BorderAndEnemies, out var hit))
        {
            AITools.WalkToNearest(Agent, hit.Point, Steering.WallSearchRadius, 1 << NavArea.Walkable);
        }
    }

    protected override TreeStatus OnTick() => UntilArrived;

    protected override void OnEnd() => AITools.SilentStopAgent(Agent);
}
