using AI.Core;

namespace AI.Decisions;

/// <summary>True once so many game seconds have passed since it was entered, until it is left.</summary>
public sealed class TimerDecision(float duration) : BaseDecision
{
    private float? endTime;

    public override void Enter() => endTime = Time.Elapsed + duration;

    public override void Exit() => endTime = null;

    public override bool Decide()
    {
        var timerComplete = Time.Elapsed >= endTime;
        return Answer(timerComplete);
    }
}
