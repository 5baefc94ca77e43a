using Enemy;

namespace AI.Actions;

/// <summary>Fires an animator trigger. The triggers for vanishing also announce a teleport.</summary>
public sealed class BTTriggerAnimation : EnemyTask
{
    public string triggerName = "";

    protected override void OnStart()
    {
        if (triggerName.Length == 0 || Node.GetInChildren<Animator>() is not { } animator)
        {
            return;
        }

        if (triggerName is EnemyAnimationController.StartTeleport or "Teleport" or "Disappear")
        {
            Animation?.StartTeleportAction();
        }

        animator.SetTrigger(triggerName);
    }
}
