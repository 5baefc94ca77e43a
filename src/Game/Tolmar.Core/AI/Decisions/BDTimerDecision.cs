/*
 * Creates its TimerDecision at set-up, so a later change to duration has no effect.
 */
using AI.Core;
using Engine.Behaviours;

namespace AI.Decisions;

/// <summary>Runs for so many seconds.</summary>
public sealed class BDTimerDecision() : DecisionTask(whenFalse: TreeStatus.Running)
{
    public float duration;

    protected override BaseDecision CreateDecision() => new TimerDecision(duration);
}
