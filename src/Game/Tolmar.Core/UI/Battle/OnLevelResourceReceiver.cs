using System.Collections;
using Tolmar.RewardSystem;
using UI.Main;

namespace UI.Battle;

/// <summary>Shows the key counter for as long as it takes collected keys to fly into it.</summary>
public sealed class OnLevelResourceReceiver : Component
{
    private const float FadeDuration = 0.3f;
    private const float Pause = 0.5f;

    private UiGroup canvasGroup = null!;
    private LootReceiveAnimated lootReceiveAnimated = null!;

    public void AnimateReceiveResources(IRewardItem[] items, Node from, Action? onComplete) => StartRoutine(FlyIn(items, from, onComplete));

    protected override void OnCreate()
    {
        canvasGroup = Node.Require<UiGroup>();
        lootReceiveAnimated = Node.Require<LootReceiveAnimated>();
        canvasGroup.Alpha = 0;
    }

    private IEnumerator FlyIn(IRewardItem[] items, Node from, Action? onComplete)
    {
        yield return canvasGroup.TweenAlpha(1, FadeDuration);
        yield return Wait.RealSeconds(Pause);
        yield return lootReceiveAnimated.AnimateReceiveResources(items, from);
        yield return Wait.RealSeconds(Pause);
        yield return canvasGroup.TweenAlpha(0, FadeDuration);
        onComplete?.Invoke();
    }
}
