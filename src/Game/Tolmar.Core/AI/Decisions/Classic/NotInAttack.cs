using AI.Core;
using Enemy;

namespace AI.Decisions;

/// <summary>Another decision's answer, which is not asked during an attack. It calls no callbacks of its own.</summary>
public sealed class NotInAttack(BaseDecision chainDecision) : BaseDecision
{
    public override void Initialize(Component owner)
    {
        base.Initialize(owner);
        chainDecision.Initialize(owner);
    }

    public override void Enter() => chainDecision.Enter();

    public override void Exit() => chainDecision.Exit();

    public override bool Decide() => !Node.Require<EnemyAnimationController>().IsAttacking && chainDecision.Decide();
}
