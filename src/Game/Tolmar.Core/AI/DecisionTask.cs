using AI.Core;
using Engine.Behaviours;

namespace AI;

/// <summary>A condition that builds a classic decision at its set-up and answers what that decides.</summary>
public abstract class DecisionTask(TreeStatus whenFalse = TreeStatus.Failure) : EnemyTask
{
    private BaseDecision decision = null!;

    protected abstract BaseDecision CreateDecision();

    protected override void OnSetUp()
    {
        decision = CreateDecision();
        decision.Initialize(Tree);
    }

    protected override void OnStart() => decision.Enter();

    protected override TreeStatus OnTick() => decision.Decide() ? TreeStatus.Success : whenFalse;

    protected override void OnEnd() => decision.Exit();
}
