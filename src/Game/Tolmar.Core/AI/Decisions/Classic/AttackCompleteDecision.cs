using AI.Core;
using Enemy;

namespace AI.Decisions;

/// <summary>True unless an attack animation is playing.</summary>
public sealed class AttackCompleteDecision : BaseDecision
{
    public override bool Decide() => Answer(!Node.Require<EnemyAnimationController>().IsAttacking);
}
