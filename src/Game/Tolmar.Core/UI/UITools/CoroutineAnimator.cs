using System.Collections;

namespace UI.UITools;

/// <summary>Runs a routine for as long as the component is enabled.</summary>
public abstract class CoroutineAnimator : UiComponent
{
    private Routine? animator;

    protected abstract IEnumerator DoAnimate();

    protected override void OnEnable() => animator ??= StartRoutine(DoAnimate());

    protected override void OnDisable()
    {
        StopRoutine(animator);
        animator = null;
    }
}
