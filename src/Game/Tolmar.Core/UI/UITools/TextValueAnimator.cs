/*
 * Builds a sequence in which the local Show writes each counted number to the label and then
 * passes it to onCount.
 */
namespace UI.UITools;

public static class TextValueAnimator
{
    /// <summary>Grows a label, counts its number and shrinks it again, each over <paramref name="duration"/>.</summary>
    public static TweenSequence CountInt(
        int from, int target, UiText label, float duration, float scaleFactor, string? suffix = null, Action<int>? onCount = null)
    {
        return Tween.Sequence()
            .Append(label.Node.TweenScale(scaleFactor, duration))
            .Append(Tween.To(() => from, Show, target, duration))
            .Append(label.Node.TweenScale(1, duration))
            .SetTarget(label);

        void Show(int value)
        {
            // Invariant formatting ignores the device's culture; a null suffix adds nothing.
            label.Text = FormattableString.Invariant($"{value}{suffix}");
            onCount?.Invoke(value);
        }
    }
}
