namespace UI;

/// <summary>Shows the smoothed frame rate, large and red when it is too low.</summary>
public sealed class ShowFPS : RemoveOnProduction
{
    private const float Smoothing = 0.1f;
    private const float LowRate = 28;

    // Without it, rounding error shows a steady 60 as 61.
    private const float Tolerance = 0.01f;

    private static readonly Color Low = Color.Hex(0xff5a5f);
    private static readonly Color Smooth = Color.Hex(0x5fd648);

    public UiText fpsText = null!;

    private float deltaTime;
    private float initialSize;

    protected override void OnCreate()
    {
        base.OnCreate();
        initialSize = fpsText.FontSize;
    }

    // Real time, since the open debug panel stops game time.
    protected override void OnFrame()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        var rate = 1 / deltaTime;
        (fpsText.Color, fpsText.FontSize) = rate <= LowRate ? (Low, MathF.Round(initialSize * 1.5f)) : (Smooth, initialSize);
        fpsText.Text = $"FPS: {MathF.Ceiling(rate - Tolerance)}";
    }
}
