using AI.Core;
using Engine.Behaviours;

namespace AI.Decisions;

/// <summary>Holds when the target is within the distance that a variable held when the tree was set up.</summary>
public sealed class BTNearTargetDecision2 : DecisionTask
{
    public Variable<Node> target;
    public Variable<float> distance = 10f;

    protected override BaseDecision CreateDecision() => new NearTargetDecision(() => Read(target)?.Position, Read(distance) * Read(distance));
}
