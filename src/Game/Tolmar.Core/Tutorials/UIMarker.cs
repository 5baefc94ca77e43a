public enum InteractionType
{
    Click,
    PointerDown,
}

/// <summary>Gives a UI element an id that the tutorials' design tables refer to. It stays registered while it is disabled.</summary>
public sealed class UIMarker : Component
{
    public string Id = "";
    public InteractionType InteractionType;

    /// <summary>The rectangle that is highlighted.</summary>
    public UiRect? Shape;

    private TutorialService? service;

    /// <summary>In fractions of the screen, from the bottom left; the zero rectangle without a shape.</summary>
    public Rect GetRect() => Shape is null ? default : new Rect(Shape.ScreenArea.Min / Screen.Size, Shape.ScreenArea.Size / Screen.Size);

    /// <summary>Whether a tap on its middle would land on a marker, and not on something that covers it.</summary>
    public bool IsReachable() =>
        Node.ActiveInScene && UiInput.Raycast((Shape ?? Node.Rect).ScreenArea.Center)?.GetInParent<UIMarker>() is not null;

    protected override void OnCreate()
    {
        service = GameServices.InstanceNoInit?.tutorialService;
        service?.UiMarkers.Add(this);
    }

    protected override void OnDestroy() => service?.UiMarkers.Remove(this);
}
