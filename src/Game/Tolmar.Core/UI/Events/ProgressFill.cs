/*
 * Draws one world's share of the bar: Build fixes the stretch and its colours, and SetX then
 * widens the fill inside it, so Build has to come first.
 */
using Environment;

namespace UI.Events;

/// <summary>The fill of one event world's stretch of the progress bar.</summary>
public class ProgressFill : UiComponent
{
    public List<GradientConfig> colorConfig = [];
    public RndLinearShadowed gradient = null!;

    private float minX;
    private float maxX;

    public void Build(int world, float start, float end)
    {
        var colors = colorConfig[world % colorConfig.Count];
        (gradient.StartColor, gradient.EndColor) = (colors.startColor, colors.endColor);
        (minX, maxX) = (start, end);
        Rect.AnchoredPosition = new Vector2(start, 4);
    }

    public void SetX(float x)
    {
        // For a stretch from 100 to 300, an x of 250 gives a width of 150, and an x of 50 gives 0.
        Rect.Width = Math.Clamp(x, minX, maxX) - minX;
        Node.Active = Rect.Width > 0;
    }
}
