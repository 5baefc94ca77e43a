/*
 * Runs an action once the animator's progress reaches 1, switching the animator off first; without
 * a graph the action runs at once, synchronously.
 */
namespace Minigames.VuzazireTowers;

/// <summary>The opening animation of a level.</summary>
public sealed class TowersIntro : SceneService<TowersIntro>
{
    public Animator Animator = null!;

    public void AfterIntro(Action? action)
    {
        if (Animator.Graph is null)
        {
            action?.Invoke();
            return;
        }

        SchedulerPoor.WaitWhile(() => Animator.Progress() < 1, () =>
        {
            Animator.Enabled = false;
            action?.Invoke();
        });
    }
}
