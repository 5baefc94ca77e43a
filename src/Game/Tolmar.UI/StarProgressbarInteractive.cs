/*
 * Writes the points as text at once and moves two sliders to the matching fraction one after the
 * other.
 */
namespace Tolmar.UI;

public enum StarProgressbarState
{
    Default,
    CollectedStar,
}

/// <summary>The bar of fuse points towards an item's next star.</summary>
public sealed class StarProgressbarInteractive : StateTimelinedMonobehaviour<StarProgressbarState>
{
    public UiSlider mainSlider = null!;
    public UiSlider backslider = null!;
    public UiText label = null!;

    private Tween? currentSequence;

    public void SetValue(float nextValue, float nextMaxValue)
    {
        // 3 of 12 gives 0.25 and 15 of 12 is cut to 1. A maximum of 0 or less counts as full,
        // which also avoids the division.
        var fractionValue = nextMaxValue > 0 ? Maths.Clamp01(nextValue / nextMaxValue) : 1;
        label.Text = FormattableString.Invariant($"{nextValue} / {nextMaxValue}");
        // Finishes the former move first, so two sequences never drive the sliders together.
        currentSequence?.Complete();
        currentSequence = Tween.Sequence().Append(backslider.TweenValue(fractionValue, 0.1f)).Append(mainSlider.TweenValue(fractionValue, 0.1f));
    }
}
