/*
 * Execute, not Enter, calls Die on the node's required EnemyActor.
 */
using AI.Core;

namespace AI.Actions;

/// <summary>Kills its owner.</summary>
public sealed class SuicideAction : BaseAction
{
    public override void Execute() => Node.Require<EnemyActor>().Die();
}
