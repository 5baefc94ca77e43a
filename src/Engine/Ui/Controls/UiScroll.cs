namespace Engine.Ui;

/// <summary>Moves a content rectangle inside its parent, the viewport, by dragging, flinging and the wheel. It runs on real time.</summary>
public sealed class UiScroll : UiControl, IDragHandler, IWheelHandler
{
    private const float Friction = 3.5f;
    private const float SpringRate = 14;
    private const float OverscrollResistance = 0.35f;
    private const float WheelSpeed = 900;
    private const float RestSpeed = 8;

    [Transient] private Vector2 lastPosition;
    [Transient] private float draggedThisFrame;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in every frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public UiRect Content { get; set; } = null!;

    public UiRect Viewport => Content.Parent!;

    public UiAxis Axis { get; set; } = UiAxis.Vertical;

    /// <summary>The speed of the content along the axis, in canvas units a second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 shows the left edge of the content and 1 its right edge.</summary>
    public float HorizontalPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 shows the bottom of the content and 1 its top.</summary>
    public float VerticalPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Both positions; setting it moves the content along the axis only.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => SetNormalized((int)Axis, value[(int)Axis]);
    }

    /// <summary>Moves the content along the axis.</summary>
    public void MoveBy(float distance) => Move((int)Axis, distance);

    bool IDragHandler.WantsDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return CanInteract && travel[(int)Axis] >= travel[1 - (int)Axis];
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (IsDragging, Velocity) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var distance = (Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta))[(int)Axis];
        draggedThisFrame += distance;
        MoveBy(Overshoot() * distance > 0 ? distance * OverscrollResistance : distance);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (CanInteract)
        {
            Velocity += pointer.Wheel * (Axis == UiAxis.Vertical ? -WheelSpeed : WheelSpeed);
        }
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    protected override void OnLateFrame()
    {
        var dt = Time.RealDelta;
        if (!IsDragging)
        {
            Coast(dt);
        }
        else if (dt > 0)
        {
            Velocity = float.Lerp(Velocity, draggedThisFrame / dt, Math.Min(1, dt * 20));
        }

        draggedThisFrame = 0;
        if (Content.AnchoredPosition != lastPosition)
        {
            lastPosition = Content.AnchoredPosition;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    private void Coast(float dt)
    {
        var overshoot = Overshoot();
        Velocity *= MathF.Exp(-dt * (overshoot * Velocity > 0 ? SpringRate * 2 : Friction));
        if (Math.Abs(Velocity) < RestSpeed)
        {
            Velocity = 0;
        }

        var pullBack = Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-dt * SpringRate));
        MoveBy(Velocity * dt - pullBack);
    }

    /// <summary>How far the content is past its end. Content smaller than the viewport rests where its pivot points.</summary>
    private float Overshoot()
    {
        var i = (int)Axis;
        var hidden = Hidden(i);
        var overshoot = (hidden > 0 ? Math.Clamp(Offset(i), 0, hidden) : hidden * Content.Pivot[i]) - Offset(i);
        return Math.Abs(overshoot) < 0.01f ? 0 : overshoot;
    }

    private float Hidden(int i) => Content.Size[i] - Viewport.Size[i];

    /// <summary>How much of the content lies left of or below the viewport.</summary>
    private float Offset(int i) => Viewport.Area.Min[i] - Content.Node.LocalPosition[i] - Content.Area.Min[i];

    private float Normalized(int i) => Hidden(i) > 0 ? Offset(i) / Hidden(i) : Content.Pivot[i];

    private void SetNormalized(int i, float value)
    {
        Velocity = 0;
        Move(i, Offset(i) - Hidden(i) * (Hidden(i) > 0 ? value : Content.Pivot[i]));
    }

    private void Move(int i, float distance)
    {
        if (distance != 0)
        {
            Content.AnchoredPosition += Vector2.Zero.WithElement(i, distance);
        }
    }
}
