using AI.Core;
using Engine.Behaviours;
using Tools;

namespace AI.Decisions;

/// <summary>Holds when the target is in the enemy's field of view.</summary>
public sealed class BTCanSeeTargetDecision : DecisionTask
{
    public Variable<Node> target;

    /// <summary>Degrees to either side.</summary>
    public float povAngle = 45;

    public bool rayCheck;
    public LayerMask obstaclesLayerMask = Constants.IN_LAYER_WALL_BORDERS_LM;

    protected override BaseDecision CreateDecision() => new CanSeeTargetDecision(() => Read(target), povAngle, rayCheck, obstaclesLayerMask);
}
