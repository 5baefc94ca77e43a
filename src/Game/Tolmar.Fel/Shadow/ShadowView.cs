using System.Collections;

namespace Tolmar.Shadow.Runtime;

/// <summary>A view that is shown and hidden through the states "Show" and "Hide" of its animator. Its content raises the four events.</summary>
public abstract class ShadowView : ShadowBehaviour
{
    public Action? ViewWillAppear;
    public Action? ViewDidAppear;
    public Action? ViewWillDisappear;
    public Action? ViewDidDisappear;
    public int animatorLayerId;

    private Animator? animator;

    public IEnumerator ShowingIfNeeded(bool immediately) => Playing("Show", immediately);

    public IEnumerator HidingIfNeeded(bool immediately) => Playing("Hide", immediately);

    protected override void OnPreActivate(Queue<IEnumerator> executionQueue) => animator = Node.GetOrAdd<Animator>();

    private IEnumerator Playing(string state, bool immediately)
    {
        if (animator?.Graph is null)
        {
            yield break;
        }

        animator.Play(state, animatorLayerId, immediately ? 1 : 0);
        while (!immediately && animator.Progress(animatorLayerId) < 1)
        {
            yield return null;
        }
    }
}
