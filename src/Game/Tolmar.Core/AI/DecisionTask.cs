using AI.Core;
using Engine.Behaviours;

namespace AI;

/// <summary>A condition that builds a classic decision at its set-up and answers what that decides.</summary>
public abstract class DecisionTask(TreeStatus whenFalse = TreeStatus.Failure) : EnemyTask
{
    private BaseDecision _decision = null!;

    protected abstract BaseDecision CreateDecision();

    protected override void OnSetUp()
    {
        _decision = CreateDecision();
        _decision.Initialize(Tree);
    }

    protected override void OnStart() => _decision.Enter();

    protected override TreeStatus OnTick() => _decision.Decide() ? TreeStatus.Success : whenFalse;

    protected override void OnEnd() => _decision.Exit();
}
