/*
 * Listens for enemy deaths and runs one routine for each that is not silent. Vanish waits out the
 * death animation, hides the body, shows the effect and then switches the enemy off. An enemy
 * whose animation is locked at its death gets VanishOnceUnlocked instead, which ends without
 * animation wait or effect.
 */
using System.Collections;
using Combat;
using Tolmar.Common;

namespace Enemy;

/// <summary>One for the whole battle: lets each enemy's death animation play, then swaps the body for an effect.</summary>
public sealed class EnemyDieFx : SubscribedComponent
{
    private const float WaitWithoutAnimation = 0.1f;
    private const float EffectDuration = 1;

    public Node enemyDieFx = null!;
    public Node bossDieFX = null!;

    protected override void OnCreate() => subscriptions.Add(Runtime.EventService.Battle.GenericDieEnemy.Subscribe(OnDeath));

    private static float DeathDuration(EnemyActor enemy)
    {
        if (enemy.Node.Get<EnemyAnimationController>() is not { } controller)
        {
            return WaitWithoutAnimation;
        }

        if (controller.Node.GetInChildren<Animator>() is not { } animator)
        {
            enemy.Logger.Error("Broken animator");
            return WaitWithoutAnimation;
        }

        return animator.MotionLength("Death");
    }

    private static void Finish(EnemyActor enemy)
    {
        enemy.dieFxComplete = true;
        enemy.Node.Active = false;
    }

    private static IEnumerator VanishOnceUnlocked(EnemyActor enemy)
    {
        yield return Wait.Until(() => enemy.allowDieAnimation || !enemy.IsAlive());
        Finish(enemy);
    }

    private void OnDeath(DieEventData death)
    {
        if (!death.visual.silence && death.self is EnemyActor enemy)
        {
            StartRoutine(enemy.allowDieAnimation ? Vanish(enemy) : VanishOnceUnlocked(enemy));
        }
    }

    private IEnumerator Vanish(EnemyActor enemy)
    {
        // Collected at the moment of death, so visuals added during the wait are not hidden with
        // the body.
        var visuals = enemy.Node.GetAllInChildren<Visual>();
        yield return Wait.Seconds(DeathDuration(enemy));
        // This asks whether the object still exists, since the enemy has already died in the
        // game's sense.
        if (!enemy.IsAlive())
        {
            yield break;
        }

        foreach (var visual in visuals.Where(visual => visual.IsAlive()))
        {
            // Only the visuals are hidden, because the effect becomes a child of the enemy and
            // would vanish with its node.
            visual.Node.Active = false;
        }

        (enemy.IsBoss ? bossDieFX : enemyDieFx).Instantiate(enemy.Node);
        yield return Wait.Seconds(EffectDuration);
        Finish(enemy);
    }
}
