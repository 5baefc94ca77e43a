using AI.Core;
using Engine.Behaviours;

namespace AI.Decisions;

/// <summary>Holds when the target is within a distance.</summary>
public sealed class BTNearTargetDecision : DecisionTask
{
    public Variable<Node> target;
    public float distance = 10;

    protected override BaseDecision CreateDecision() => new NearTargetDecision(() => Read(target)?.Position, distance * distance);
}
