/*
 * Enter saves the animator's graph and swaps in an override with one motion replaced; Exit puts
 * the saved graph back, so each Enter needs its Exit.
 */
using AI.Core;

namespace AI.Actions;

/// <summary>Plays another motion in place of a named one until it is left.</summary>
public sealed class ChangeAnimation(string animationClipName, Motion animationNameClip) : BaseAction
{
    private Animator? animator;
    private AnimatorGraph? oldAnimatorController;

    public override void Initialize(Component owner)
    {
        base.Initialize(owner);
        animator = Node.GetInChildren<Animator>();
    }

    public override void Enter()
    {
        oldAnimatorController = animator?.Graph;
        // With no animator or no graph the pattern fails, and nothing is swapped.
        if (oldAnimatorController?.Override() is { } changed)
        {
            changed[animationClipName] = animationNameClip;
            animator!.Graph = changed;
        }
    }

    public override void Exit() => animator?.Graph = oldAnimatorController;
}
