/// <summary>Tiles and scrolls the picture of its node's raw image.</summary>
public sealed class TimeLineUiRawImageHelper : Component
{
    public AspectMode aspectModeType;
    /// <summary>
    /// With an aspect mode, one axis is the input and the other is overwritten on each frame.
    /// </summary>
    public Vector2 tile = Vector2.One;
    public Vector2 offset;

    /// <summary>Texture units a second.</summary>
    public Vector2 offsetSpeed;

    /// <summary>
    /// Real time keeps the picture scrolling while game time is slowed or paused.
    /// </summary>
    public bool useUnscaledTime = true;

    private UiRawImage? _rawImage;

    public enum AspectMode
    {
        None,
        WidthControlsHeight,
        HeightControlsWidth,
    }

    protected override void OnCreate() => _rawImage = Node.Get<UiRawImage>();

    protected override void OnFrame()
    {
        if (_rawImage is null)
        {
            return;
        }

        // For a 200 by 100 image the aspect is 2: with WidthControlsHeight, 4 tiles across give 2
        // down, so each tile is 50 by 50.
        var aspect = _rawImage.Rect.Width / _rawImage.Rect.Height;
        tile = aspectModeType switch
        {
            AspectMode.WidthControlsHeight => tile with { Y = tile.X / aspect },
            AspectMode.HeightControlsWidth => tile with { X = aspect * tile.Y },
            _ => tile,
        };
        // Adds up without wrapping, starting from the offset that content sets.
        offset += (useUnscaledTime ? Time.RealDelta : Time.Delta) * offsetSpeed;
        _rawImage.UvRect = new Rect(offset, tile);
    }
}
