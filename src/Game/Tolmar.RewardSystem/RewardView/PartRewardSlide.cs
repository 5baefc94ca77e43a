/*
 * Adds a token count to the reward slide and a short pause to the end of its entrance.
 */
using Tolmar.UI.TextUtils;

namespace Tolmar.RewardSystem.RewardView;

/// <summary>The slide of a number of hero tokens.</summary>
public class PartRewardSlide : RewardSlide
{
    private const float PauseAfterEntrance = 0.2f;

    public UiText countText = null!;

    public void Setup(int partCount) => countText.Text = partCount.Grouped();

    /// <summary>
    /// An item is refused here because the text comes from a plain number; callers need the
    /// overload that takes the count.
    /// </summary>
    public override IRewardView Setup(RewardModule module, IRewardItem item) =>
        throw new NotSupportedException("A part slide is set up with a count");

    public override TweenSequence AnimateIn() => base.AnimateIn().AppendInterval(PauseAfterEntrance);
}
