/*
 * Wraps a RandomPositionAction and runs until the agent arrives. The target goes in as a delegate,
 * read whenever the action asks, while the distances are fixed when the action is created.
 */
using AI.Core;
using Engine.Behaviours;
using Engine.Navigation;

namespace AI.Actions;

/// <summary>Walks to a random reachable point.</summary>
public sealed class BTRandomPositionAction : ActionTask
{
    public float maxDistance = 10;
    public float minDistance;
    public Variable<Node> target;
    public float minNearDistance;
    public bool directMovement;

    protected override TreeStatus Result => UntilArrived;

    protected override BaseAction CreateAction() =>
        new RandomPositionAction(() => Read(target), directMovement, maxDistance, minDistance, minNearDistance, NavArea.Walkable);
}
