/*
 * Sets the title to double size and transparent and the icon to zero size, then returns one
 * sequence that brings all three to 1 together; it lasts 0.6 seconds, with the icon done after
 * 0.5.
 */
namespace Tolmar.RewardSystem.RewardView;

/// <summary>The entrance that all reward slides share.</summary>
public static class BaseRewardSlideAnimation
{
    public static TweenSequence AnimateIn(Node titleContainer, UiGroup titleGroup, Node iconContainer)
    {
        titleContainer.LocalScale = new Vector3(2);
        titleGroup.Alpha = 0;
        iconContainer.LocalScale = Vector3.Zero;
        return Tween.Sequence()
            .Append(titleContainer.TweenScale(1, 0.6f).SetEase(Ease.OutBack))
            .Join(titleGroup.TweenAlpha(1, 0.6f).SetEase(Ease.OutBack))
            .Join(iconContainer.TweenScale(1, 0.5f).SetEase(Ease.OutBack));
    }
}
