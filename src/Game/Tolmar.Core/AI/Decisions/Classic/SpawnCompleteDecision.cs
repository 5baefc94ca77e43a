using AI.Core;
using Enemy;

namespace AI.Decisions;

/// <summary>True unless the spawn animation is playing.</summary>
public sealed class SpawnCompleteDecision : BaseDecision
{
    public override bool Decide() => Answer(!Node.Require<EnemyAnimationController>().InSpawn);
}
