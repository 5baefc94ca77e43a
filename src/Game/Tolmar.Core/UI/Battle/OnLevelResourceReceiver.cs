using System.Collections;
using Services;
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

    /// <summary>The fly-in raises the key bar over every popup; one that opens meanwhile, such as the wheel of the same loot, covers it again.</summary>
    protected override void OnLateFrame()
    {
        if (PopupManager.IsAnyPopupShowing)
        {
            lootReceiveAnimated.HideFromTop();
        }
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
