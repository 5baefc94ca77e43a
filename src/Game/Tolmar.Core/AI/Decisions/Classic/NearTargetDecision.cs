using AI.Core;

namespace AI.Decisions;

/// <summary>True when there is a point and it is strictly within the distance.</summary>
public sealed class NearTargetDecision(Func<Vector3?> target, float sqrDistance) : BaseDecision
{
    public override bool Decide() => Answer(target() is { } point && Vector3.DistanceSquared(Node.Position, point) < sqrDistance);
}
