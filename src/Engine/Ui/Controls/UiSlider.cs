namespace Engine.Ui;

/// <summary>
/// A value in a range, shown by the width of a fill and the place of a handle. A progress bar is one that is not interactable.
/// </summary>
public sealed class UiSlider : UiControl, IPointerDownHandler, IDragHandler
{
    private float min;
    private float max = 1;
    private float value;

    public event Action<float>? Changed;

    /// <summary>Spans the value's share of its parent; hidden at the minimum.</summary>
    public UiRect? Fill { get; set; }

    public UiRect? Handle { get; set; }

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Value = this.value;
        }
    }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>The value as 0 to 1.</summary>
    public float Fraction
    {
        get => max > min ? (value - min) / (max - min) : 0;
        set => Value = float.Lerp(min, max, value);
    }

    bool IPointerHandler.TakesPointer => Interactable;

    public void SetSilently(float next)
    {
        value = float.IsNaN(next) ? min : Math.Max(min, Math.Min(max, next));
        if (Fill is not null)
        {
            Fill.AnchorMax = Fill.AnchorMax with { X = Fraction };
            Fill.Node.Active = Fraction > 0;
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Fraction };
            Handle.AnchorMax = Handle.AnchorMax with { X = Fraction };
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (CanInteract)
        {
            var track = (Handle ?? Fill)?.Parent ?? Rect;
            Fraction = (track.ScreenToLocal(pointer.Position).X - track.Area.X) / track.Width;
        }
    }

    protected override void OnEnable() => SetSilently(value);
}
