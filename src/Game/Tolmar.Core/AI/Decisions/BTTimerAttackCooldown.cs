using AI.Core;
using Engine.Behaviours;

namespace AI.Decisions;

/// <summary>Runs for one attack period, as it was when the tree was set up.</summary>
public sealed class BTTimerAttackCooldown() : DecisionTask(whenFalse: TreeStatus.Running)
{
    protected override BaseDecision CreateDecision() => new TimerDecision(1 / Actor.CurrentStats.attackPerSecond);
}
