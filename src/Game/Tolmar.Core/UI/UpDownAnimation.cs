/*
 * Recomputes the rectangle's position each frame from real time and the position recorded at
 * start.
 */
namespace UI;

/// <summary>Bounces a rectangle above its resting point.</summary>
public sealed class UpDownAnimation : UiComponent
{
    public float yOffset = 10;
    public float duration = 1;

    private Vector2 initialPos;

    protected override void OnStart() => initialPos = Rect.AnchoredPosition;

    /// <summary>
    /// The height is yOffset at time 0, zero at half of duration and yOffset again at duration,
    /// which must not be 0.
    /// </summary>
    protected override void OnFrame() =>
        Rect.AnchoredPosition = initialPos + Vector2.UnitY * yOffset * MathF.Abs(MathF.Cos(Time.RealElapsed * MathF.PI / duration));
}
