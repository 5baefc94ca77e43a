namespace Engine.Ui;

/// <summary>
/// The rectangle of a UI node, tied to its parent's by anchors; y is up. The node's local position is the rectangle's pivot,
/// so moving the node and setting <see cref="AnchoredPosition"/> are two views of one value.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100);
    private Vector2 size = new(100);
    private Vector2 anchorPoint;
    private Vector2 placedStart = new(float.NaN);
    private Vector2 placedSize = new(float.NaN);

    // The enabled UI components of the node. They enter themselves here, so that the passes of a frame search for nothing.
    [Transient] internal UiCanvas? Canvas;
    [Transient] internal UiGraphic? Graphic;
    [Transient] internal UiGroup? Group;
    [Transient] internal UiMask? Mask;
    [Transient] internal UiLayout? Layout;
    [Transient] internal UiLayoutItem? Item;
    [Transient] internal UiFitter? Fitter;

    /// <summary>Raised after the width or the height has changed.</summary>
    [field: Transient]
    public event Action? Resized;

    /// <summary>The lower-left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The upper-right anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors: the size itself when they meet in a point.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y) - anchorPoint;
        set => Node.LocalPosition = new Vector3(anchorPoint + value, Node.LocalPosition.Z);
    }

    /// <summary>The actual size, whatever the anchors are.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeDelta += value - size;
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The lower-left corner's distance from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's distance from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Area => new(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);

    public UiRect? Parent => Node.Parent?.RectOrNull;

    /// <summary>The box around the rectangle as it appears on the screen.</summary>
    public Rect ScreenArea => Around(Area, LocalToScreen);

    /// <summary>The flat mapping from the node's own space to the screen.</summary>
    public Matrix3x2 LocalToScreen => UiProjection.Of(Node, UiCanvas.RootOf(Node)?.ViewCamera);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Makes the rectangle cover its parent's, less the margin.</summary>
    public void Stretch(UiPadding margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
    }

    /// <summary>The point of the node's own space that lies under a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.MaxValue);

    public bool ContainsScreenPoint(Vector2 screenPoint) => Area.Contains(ScreenToLocal(screenPoint));

    /// <summary>Lays out this rectangle and everything below it at once, rather than at the end of the frame.</summary>
    public void RebuildLayout() => UiLayoutPass.Run(this);

    /// <summary>
    /// Puts the rectangle where a layout wants it, measured from the parent's left or top edge. A layout repeats its wish every
    /// frame and only a new wish is applied, so tweens and clips are free to move the items of a list.
    /// </summary>
    internal void Place(UiAxis axis, float start, float length)
    {
        var i = (int)axis;
        if (placedStart[i] == start && placedSize[i] == length)
        {
            return;
        }

        placedStart[i] = start;
        placedSize[i] = length;
        var horizontal = axis == UiAxis.Horizontal;
        anchorMin[i] = anchorMax[i] = horizontal ? 0 : 1;
        sizeDelta[i] = length;
        Refresh();
        var position = AnchoredPosition;
        position[i] = horizontal ? start + length * pivot.X : -start - length * (1 - pivot.Y);
        AnchoredPosition = position;
    }

    /// <summary>Follows the node to its new parent, keeping either its place in the world or its anchored position.</summary>
    internal void Reparented(bool keepWorldPose)
    {
        placedStart = new Vector2(float.NaN);
        if (keepWorldPose)
        {
            anchorPoint = AnchorPointIn(ParentArea);
        }

        Refresh();
    }

    internal static Rect Around(Rect area, in Matrix3x2 transform)
    {
        var centre = Vector2.Transform(area.Center, transform);
        var reach = Vector2.Abs(new Vector2(transform.M11, transform.M12) * area.Width)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * area.Height);
        return new Rect(centre.X - reach.X / 2, centre.Y - reach.Y / 2, reach.X, reach.Y);
    }

    protected override void OnAttach()
    {
        Node.RectOrNull = this;
        Refresh(moveChildren: true);
    }

    private Rect ParentArea => Parent?.Area ?? default;

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    private void Change(ref Vector2 value, Vector2 next)
    {
        if (value != next)
        {
            value = next;
            Refresh(moveChildren: true);
        }
    }

    private void Refresh(bool moveChildren = false)
    {
        var parent = ParentArea;
        var point = AnchorPointIn(parent);
        if (point != anchorPoint)
        {
            Node.LocalPosition += new Vector3(point - anchorPoint, 0);
            anchorPoint = point;
        }

        var nextSize = parent.Size * (anchorMax - anchorMin) + sizeDelta;
        var resized = nextSize != size;
        size = nextSize;
        if (resized || moveChildren)
        {
            var children = Node.Children;
            for (var i = 0; i < children.Count; i++)
            {
                children[i].RectOrNull?.Refresh();
            }
        }

        if (resized)
        {
            Resized?.Invoke();
        }
    }
}
