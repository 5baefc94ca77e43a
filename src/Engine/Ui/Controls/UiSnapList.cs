namespace Engine.Ui;

/// <summary>Makes the scroll view of its node come to rest with one of the content's active children, its panels, in the middle.</summary>
public sealed class UiSnapList : UiComponent
{
    private const float SnapRate = 10;

    /// <summary>A fling picks the panel that it would have reached after this many seconds.</summary>
    private const float FlingTime = 0.08f;

    [Transient] private int target;

    /// <summary>Raised when another panel becomes the nearest to the middle.</summary>
    public event Action? PanelChanged;

    public UiScroll Scroll { get; set; } = null!;

    /// <summary>The scale of the panels beside the one in the middle.</summary>
    public float SideScale { get; set; } = 1;

    /// <summary>The panel nearest to the middle, counted among the active ones.</summary>
    public int CurrentPanel { get; private set; }

    /// <summary>Shows a panel at once, without raising <see cref="PanelChanged"/>.</summary>
    public void JumpTo(int panel)
    {
        Scroll.Content.RebuildLayout();
        Scroll.Velocity = 0;
        Scroll.MoveBy(-DistanceOf(panel) ?? 0);
        CurrentPanel = target = panel;
    }

    /// <summary>Slides to a panel, if there is such a one.</summary>
    public void GoTo(int panel) => target = DistanceOf(panel) is null ? target : panel;

    public void GoToNext() => GoTo(target + 1);

    public void GoToPrevious() => GoTo(target - 1);

    /// <summary>Whether <see cref="GoToNext"/> would lead anywhere.</summary>
    public bool HasNext => DistanceOf(target + 1) is not null;

    /// <summary>Whether <see cref="GoToPrevious"/> would lead anywhere.</summary>
    public bool HasPrevious => DistanceOf(target - 1) is not null;

    protected override void OnFrame()
    {
        if (Scroll.IsDragging)
        {
            target = NearestTo(0);
        }
        else if (Scroll.Velocity != 0)
        {
            var flung = NearestTo(-Scroll.Velocity * FlingTime);
            GoTo(flung == target && Math.Abs(Scroll.Velocity) > 600 ? target + FlingStep() : flung);
            Scroll.Velocity = 0;
        }
        else if (DistanceOf(target) is { } distance && Math.Abs(distance) > 0.1f)
        {
            Scroll.MoveBy(-distance * (1 - MathF.Exp(-Time.RealDelta * SnapRate)));
        }

        ScalePanels();
        var nearest = NearestTo(0);
        if (nearest != CurrentPanel)
        {
            CurrentPanel = nearest;
            PanelChanged?.Invoke();
        }
    }

    // Rows count to the right and columns downwards.
    private int FlingStep() => Math.Sign(Scroll.Velocity) * (Scroll.Axis == UiAxis.Horizontal ? -1 : 1);

    private void ScalePanels()
    {
        for (var i = 0; SideScale != 1 && PanelAt(i) is { } panel; i++)
        {
            var away = Math.Abs(DistanceOf(panel)) / panel.Rect.Size[(int)Scroll.Axis];
            panel.LocalScale = new Vector3(float.Lerp(1, SideScale, Math.Min(1, away)));
        }
    }

    private int NearestTo(float offset)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; DistanceOf(i) is { } distance; i++)
        {
            if (Math.Abs(distance - offset) < least)
            {
                (nearest, least) = (i, Math.Abs(distance - offset));
            }
        }

        return nearest;
    }

    private float? DistanceOf(int index) => PanelAt(index) is { } panel ? DistanceOf(panel) : null;

    private float DistanceOf(Node panel)
    {
        var centre = (Scroll.Content.Node.LocalPosition + panel.LocalPosition).AsVector2() + panel.Rect.Area.Center;
        return (centre - Scroll.Viewport.Area.Center)[(int)Scroll.Axis];
    }

    private Node? PanelAt(int index)
    {
        var children = Scroll.Content.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active && index-- == 0)
            {
                return children[i];
            }
        }

        return null;
    }
}
