using AI.Core;

namespace AI.Decisions;

/// <summary>Holds when no attack animation is playing.</summary>
public sealed class BTAttackCompleteDecision : DecisionTask
{
    protected override BaseDecision CreateDecision() => new AttackCompleteDecision();
}
