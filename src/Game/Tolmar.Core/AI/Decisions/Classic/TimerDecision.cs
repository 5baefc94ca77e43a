using AI.Core;

namespace AI.Decisions;

/// <summary>True once so many game seconds have passed since it was entered, until it is left.</summary>
public sealed class TimerDecision(float duration) : BaseDecision
{
    private float? _endTime;

    public override void Enter() => _endTime = Time.Elapsed + duration;

    public override void Exit() => _endTime = null;

    public override bool Decide() => Answer(Time.Elapsed >= _endTime);
}
