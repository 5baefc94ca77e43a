/*
 * Finds the animator once at start and subscribes only if enabled by then, so changing isEnabled
 * later has no effect.
 */
namespace Enemy;

/// <summary>Fires the animator trigger "Hit" at every hit.</summary>
public sealed class HitEffectAnimated : Component
{
    private const string hitId = "Hit";

    public bool isEnabled;

    protected override void OnStart()
    {
        if (isEnabled && EnemyDesignerData.FindEnemyModel(Node)?.GetInChildren<Animator>() is { } animator)
        {
            Node.Require<Combatant>().OnHit += (_, _, _) => animator.SetTrigger(hitId);
        }
    }
}
