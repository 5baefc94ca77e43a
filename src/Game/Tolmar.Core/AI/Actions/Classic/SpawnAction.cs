/*
 * Enter triggers the spawn animation through the node's required EnemyAnimationController.
 */
using AI.Core;
using Enemy;

namespace AI.Actions;

/// <summary>Starts the spawn animation.</summary>
public sealed class SpawnAction : BaseAction
{
    public override void Enter() => Node.Require<EnemyAnimationController>().Spawn();
}
