using AI.Core;
using Engine.Behaviours;

namespace AI.Decisions;

/// <summary>Holds when a point is within a distance.</summary>
public sealed class BTNearPositionDecision : DecisionTask
{
    public Variable<Vector3> target;
    public float distance = 10;

    protected override BaseDecision CreateDecision() => new NearTargetDecision(() => Read(target), distance * distance);
}
