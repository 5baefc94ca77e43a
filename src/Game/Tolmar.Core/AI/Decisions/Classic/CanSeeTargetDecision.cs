using AI.Core;
using Combat;
using Tools;

namespace AI.Decisions;

/// <summary>True when the target is within an angle of straight ahead and, if asked, nothing stands between.</summary>
public sealed class CanSeeTargetDecision(Func<Node?> target, float povAngle, bool rayCheck, LayerMask obstaclesLayerMask) : BaseDecision
{
    public override bool Decide() => Answer(target() is { } node && !IsHidden(node) && AITools.IsSeeTarget(Node, node, povAngle));

    private bool IsHidden(Node other) => rayCheck && BattleSpace.FirstBetween(Node.Position, other.Position, obstaclesLayerMask) != null;
}
