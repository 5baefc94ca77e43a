/// <summary>The gate on pointer input: while a block lasts only its markers can be touched. It also reports touched markers to the tutorials.</summary>
public sealed class CustomStandaloneInputModule : IPointerGate
{
    static CustomStandaloneInputModule() => Statics.OnReset(() => (RecieverList, OnUIMarkClick, SafeBlockInput) = ([], [], false));

    /// <summary>The only markers that may receive input; empty when input is free. An absent marker matches nothing.</summary>
    public static List<UIMarker?> RecieverList { get; set; } = [];

    public static List<Action<string>> OnUIMarkClick { get; private set; } = [];

    /// <summary>Lets all input through while no allowed marker can be reached, so that the player is never locked out.</summary>
    public static bool SafeBlockInput { get; set; }

    public bool IsDragForbidden => RecieverList.Count > 0;

    public bool CanProcessEvent(PointerEvent pointer)
    {
        if (RecieverList.Count == 0)
        {
            return true;
        }

        if (pointer.Target is null)
        {
            return false;
        }

        var touched = pointer.Target.GetInParent<UIMarker>();
        return RecieverList.Exists(allowed => allowed is not null && allowed.Id == touched?.Id)
            || (SafeBlockInput && !RecieverList.Exists(allowed => allowed is null || allowed.IsReachable()));
    }

    public void OnHeld(PointerEvent pointer) => ReportProcessEvent(pointer, InteractionType.PointerDown);

    public void OnReleased(PointerEvent pointer) => ReportProcessEvent(pointer, InteractionType.Click);

    public static void ReportProcessEvent(PointerEvent pointer, InteractionType interaction)
    {
        if (pointer.Target?.GetInParent<UIMarker>() is not { } marker || marker.InteractionType != interaction)
        {
            return;
        }

        // A press that began elsewhere does not click the element, so it must not complete the step either.
        if (interaction == InteractionType.PointerDown || marker.Node.Rect.ContainsScreenPoint(pointer.PressPosition))
        {
            OnUIMarkClick.Notify(listener => listener(marker.Id));
        }
    }
}
