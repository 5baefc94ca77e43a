namespace Engine.Ui;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct UiPadding(float Left, float Top, float Right, float Bottom)
{
    public UiPadding(float all)
        : this(all, all, all, all)
    {
    }

    public UiPadding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The left or the top padding.</summary>
    public float Start(UiAxis axis) => axis == UiAxis.Horizontal ? Left : Top;

    public float Total(UiAxis axis) => axis == UiAxis.Horizontal ? Left + Right : Top + Bottom;

    public Rect Shrink(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Left - Right, area.Height - Top - Bottom);
}
