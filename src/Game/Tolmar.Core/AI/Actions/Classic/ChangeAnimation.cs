using AI.Core;

namespace AI.Actions;

/// <summary>Plays another motion in place of a named one until it is left.</summary>
public sealed class ChangeAnimation(string animationClipName, Motion animationNameClip) : BaseAction
{
    private Animator? _animator;
    private AnimatorGraph? _oldAnimatorController;

    public override void Initialize(Component owner)
    {
        base.Initialize(owner);
        _animator = Node.GetInChildren<Animator>();
    }

    public override void Enter()
    {
        _oldAnimatorController = _animator?.Graph;
        if (_oldAnimatorController?.Override() is { } changed)
        {
            changed[animationClipName] = animationNameClip;
            _animator!.Graph = changed;
        }
    }

    public override void Exit() => _animator?.Graph = _oldAnimatorController;
}
