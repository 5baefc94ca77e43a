/*
 * Builds tweens that carry a rectangle's position or size, a slider's value or a scroll's position
 * to a given end. Each one hands Tween.To a getter, a setter, the end value and the duration, then
 * registers the animated object through SetTarget. The X and Y tweens both go through Axis and
 * differ only in the index they pass.
 */
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Ready-made tweens of rectangles and controls. Graphics and groups have <c>TweenColor</c> and <c>TweenAlpha</c>.</summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration).SetTarget(rect);

        public ValueTween<float> TweenAnchoredX(float to, float duration) => Axis(rect, 0, to, duration);

        public ValueTween<float> TweenAnchoredY(float to, float duration) => Axis(rect, 1, to, duration);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 to, float duration) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, to, duration).SetTarget(rect);
    }

    public static ValueTween<float> TweenValue(this UiSlider slider, float to, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, to, duration).SetTarget(slider);

    public static ValueTween<Vector2> TweenPosition(this UiScroll scroll, Vector2 normalized, float duration) =>
        Tween.To(() => scroll.NormalizedPosition, value => scroll.NormalizedPosition = value, normalized, duration).SetTarget(scroll);

    /// <summary>
    /// Each write reads the current position again and replaces one element, so an X tween (axis 0)
    /// and a Y tween (axis 1) can run on one rectangle without undoing each other.
    /// </summary>
    private static ValueTween<float> Axis(UiRect rect, int axis, float to, float duration) =>
        Tween.To(() =>
            rect.AnchoredPosition[axis], value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value), to, duration)
            .SetTarget(rect);
}
