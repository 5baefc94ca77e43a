/*
 * Places a bubble and its tail, and animates its opening and closing. Build turns the two origins
 * and the gap into anchors, pivots and offsets; it runs on start and has to be called again after
 * they change. Show and Hide share activeSequence, so that one animation ends before the next
 * begins, and IsOpen changes only when an animation completes.
 */
namespace Tolmar.UI;

/// <summary>A speech bubble whose tail points at the element that it explains.</summary>
public sealed class Popover : UiComponent
{
    /// <summary>How far a bubble that hangs by a corner is shifted sideways.</summary>
    public const float Offset = 80;

    /// <summary>
    /// The bubble shrinks from this scale to 1 as it opens and grows back to it as it closes.
    /// </summary>
    private const float PoppedScale = 1.1f;

    // Indexed by the origin that the bubble hangs by.
    private static readonly Placement[] Placements =
    [
        new(Origin.BottomLeft, new(63, -4), new(0, -1), -1),
        new(Origin.BottomCenter, new(0, -4), new(0, -1), 0),
        new(Origin.BottomRight, new(-63, -4), new(0, -1), 1),
        new(Origin.Right, new(17, 0), new(1, 0), 0),
        new(Origin.Center, new(0, 0), new(0, 0), 0),
        new(Origin.Left, new(-17, 0), new(-1, 0), 0),
        new(Origin.TopLeft, new(58, 16), new(0, 1), -1),
        new(Origin.TopCenter, new(0, 16), new(0, 1), 0),
        new(Origin.TopRight, new(-62, 16), new(0, 1), 1),
    ];

    public UiText mainText = null!;
    public UiGroup mainTextCanvas = null!;
    public UiGroup canvas = null!;
    public UiText headerText = null!;
    public UiGroup headerTextCanvas = null!;
    public UiRect tail = null!;
    public UiImage tailImage = null!;
    public UiRect container = null!;
    public Sprite tailTop = null!;
    public Sprite tailRight = null!;
    public Sprite tailBottom = null!;
    public Sprite tailLeft = null!;
    /// <summary>
    /// Build multiplies this by the vertical gap direction, so it is flipped for a bubble that
    /// hangs below and has no effect on one at the side.
    /// </summary>
    public Vector2 tailOffset;
    public UiImage? HeaderImage;
    /// <summary>
    /// The point of the parent rectangle that the bubble is attached to.
    /// </summary>
    public Origin anchorOrigin = Origin.TopCenter;
    /// <summary>
    /// The point of the bubble that is put there, which also decides the side of the tail.
    /// </summary>
    public Origin transformOrigin = Origin.BottomCenter;
    public float gap = 77;

    private TweenSequence? activeSequence;

    /// <summary>
    /// Stays false during the opening and true during the closing.
    /// </summary>
    public bool IsOpen { get; private set; }

    public string? Text
    {
        get => mainText.Text;
        set => mainText.Text = value;
    }

    public string? Header
    {
        get => headerText.Text;
        set => headerText.Text = value?.ToUpperInvariant();
    }

    public Color HeaderColor
    {
        set => HeaderImage?.Color = value;
    }

    public void Build()
    {
        // The cast relies on the table having the order of Origin, from TopLeft at 0 to
        // BottomRight at 8.
        var placement = Placements[(int)transformOrigin];
        container.AnchorMin = container.AnchorMax = PointOf(anchorOrigin);
        container.Pivot = PointOf(transformOrigin);
        // With a gap of 77, BottomCenter gives (0, 77) and BottomRight gives (80, 77).
        container.AnchoredPosition = placement.GapDirection * gap + new Vector2(placement.Shift * Offset, 0);
        // A centred bubble lies on its anchor and has no side for a tail.
        if (transformOrigin == Origin.Center)
        {
            tail.Node.Active = false;
            return;
        }

        // The first case covers the three top origins by their enum order. Center has already
        // returned, so the default is left with the three bottom ones.
        tailImage.Sprite = transformOrigin switch
        {
            <= Origin.TopRight => tailTop,
            Origin.Left => tailLeft,
            Origin.Right => tailRight,
            _ => tailBottom,
        };
        tailImage.SetNativeSize();
        tail.AnchorMin = tail.AnchorMax = PointOf(transformOrigin);
        tail.Pivot = PointOf(placement.TailPivot);
        // The tail is pinned to the same point of the bubble as the pivot, then moved by the
        // table's offset.
        tail.AnchoredPosition = placement.TailPosition + tailOffset * placement.GapDirection.Y;
    }

    /// <summary>Gives null, and does nothing, unless the bubble is closed and at rest.</summary>
    public TweenSequence? Show()
    {
        // IsOpen is still true while the bubble fades out, so a call during the closing is refused
        // as well.
        if (IsOpen || activeSequence is { IsPlaying: true })
        {
            return null;
        }

        activeSequence?.Complete();
        // Sets the state from which the opening starts: enlarged, with both texts invisible until
        // the frame has appeared.
        Node.LocalScale = new Vector3(PoppedScale);
        mainTextCanvas.Alpha = headerTextCanvas.Alpha = 0;
        Node.Active = true;
        return activeSequence = Tween.Sequence()
            .Append(canvas.TweenAlpha(1, 0.1f).SetEase(Ease.InOutCirc))
            .Join(Node.TweenScale(1, 0.1f).SetEase(Ease.InOutCirc))
            .Append(mainTextCanvas.TweenAlpha(1, 0.1f))
            .Join(headerTextCanvas.TweenAlpha(1, 0.25f))
            .OnComplete(() => IsOpen = true);
    }

    /// <summary>A completion action put on the result takes the place of the bubble's own closing.</summary>
    public TweenSequence Hide()
    {
        activeSequence?.Complete();
        return activeSequence = Tween.Sequence()
            .Append(canvas.TweenAlpha(0, 0.2f).SetEase(Ease.OutCirc))
            .Join(Node.TweenScale(PoppedScale, 0.1f).SetEase(Ease.OutCirc))
            .OnComplete(() =>
            {
                mainTextCanvas.Alpha = headerTextCanvas.Alpha = 0;
                // Turned off only after the fade, since an inactive node would not be seen fading.
                Node.Active = IsOpen = false;
            });
    }

    protected override void OnStart() => Build();

    /// <summary>
    /// The cast needs UiAlign to number its points as Origin does.
    /// </summary>
    private static Vector2 PointOf(Origin origin) => ((UiAlign)origin).Point();

    /// <summary>
    /// Shift is a factor of -1, 0 or 1 for Offset, and TailPivot is the point by which the tail
    /// itself is held.
    /// </summary>
    private readonly record struct Placement(Origin TailPivot, Vector2 TailPosition, Vector2 GapDirection, float Shift);
}
