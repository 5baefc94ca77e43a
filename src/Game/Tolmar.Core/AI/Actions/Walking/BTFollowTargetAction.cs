using AI.Core;
using Engine.Behaviours;
using Tools;

namespace AI.Actions;

/// <summary>Walks after the target until it is reached or gone. Left early, the agent walks on.</summary>
public sealed class BTFollowTargetAction : ActionTask
{
    public Variable<Node> target;

    protected override TreeStatus Result
    {
        get
        {
            if (Read(target) is { } node && Vector3.Distance(node.Position, Node.Position) >= Agent.StoppingDistance)
            {
                return UntilArrived;
            }

            AITools.SilentStopAgent(Agent);
            return TreeStatus.Success;
        }
    }

    protected override BaseAction CreateAction() => new FollowTargetAction(() => Read(target));
}
