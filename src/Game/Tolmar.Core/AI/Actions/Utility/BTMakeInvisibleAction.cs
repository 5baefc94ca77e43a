using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Makes the enemy see-through and untouchable while the task runs.</summary>
public sealed class BTMakeInvisibleAction : VisibilityTask
{
    /// <summary>With 0, until the tree leaves the task.</summary>
    public float duration = 1;

    protected override void OnStart()
    {
        Show(alpha, attackable, isSolid: false);
        StartClock();
    }

    protected override TreeStatus OnTick() => RunningFor(duration);

    protected override void OnEnd() => Show(1, canBeAimedAt: true, isSolid: true);
}
