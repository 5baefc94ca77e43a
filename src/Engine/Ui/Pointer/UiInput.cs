namespace Engine.Ui;

/// <summary>Turns the pointer into presses, clicks, drags and wheel turns for the handlers under it.</summary>
public static class UiInput
{
    private const float DragThreshold = 20;

    private static PointerEvent pointer = new();
    private static Node? pressTarget;
    private static Node? pressed;
    private static Node? clickable;
    private static Node? dragged;
    private static int holds;

    static UiInput() => Statics.OnReset(() =>
    {
        pointer = new PointerEvent();
        pressTarget = pressed = clickable = dragged = Focused = null;
        (Gate, holds) = (null, 0);
    });

    public static IPointerGate? Gate { get; set; }

    /// <summary>The node that took the latest press.</summary>
    public static Node? Focused { get; private set; }

    public static bool IsHeld => holds > 0;

    /// <summary>Drops presses and clicks until the task has ended, whatever the gate says. Holds may overlap.</summary>
    public static async Task HoldDuring(Task task)
    {
        holds++;
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        holds--;
    }

    /// <summary>The front-most node of all canvases that takes the pointer at a screen point.</summary>
    public static Node? Raycast(Vector2 screenPoint)
    {
        var canvases = UiCanvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Raycast(screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static T? HandlerOn<T>(Node node)
        where T : class, IPointerHandler
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { Enabled: true } and T { TakesPointer: true } handler)
            {
                return handler;
            }
        }

        return null;
    }

    internal static void Route()
    {
        RouteCancel();
        pointer.Delta = Input.Pointer - pointer.Position;
        pointer.Position = Input.Pointer;
        pointer.Wheel = Input.Wheel;
        if (!Input.PointerHeld && !Input.PointerPressed && !Input.PointerReleased && pointer.Wheel == 0)
        {
            return;
        }

        pointer.Target = Raycast(pointer.Position);
        if (pointer.Wheel != 0)
        {
            Send<IWheelHandler>(Nearest<IWheelHandler>(pointer.Target), static handler => handler.OnWheel(pointer));
        }

        var passes = !IsHeld && (Gate?.CanProcessEvent(pointer) ?? true);
        if (Input.PointerPressed && passes)
        {
            Press();
        }

        if ((Input.PointerHeld || Input.PointerPressed) && passes)
        {
            Gate?.OnHeld(pointer);
            Drag();
        }

        if (Input.PointerReleased)
        {
            Release(passes);
        }
    }

    /// <summary>
    /// Escape taps the front-most cancel button that a tap could reach, through the gate as a tap would go, and takes the key from the
    /// rest of the frame; so one press closes one thing. With no such button in reach the key is left to whoever asks after it.
    /// </summary>
    private static void RouteCancel()
    {
        if (Input.KeyReleased(InputKey.Escape) && FrontCancel() is { } button)
        {
            Input.TakeKey();
            TapAsCancel(button);
        }
    }

    // Kept out of RouteCancel, which runs every frame: the closures here would be made each time, and a still frame allocates nothing.
    private static void TapAsCancel(UiButton button)
    {
        var point = button.Node.Rect.ScreenArea.Center;
        var tap = new PointerEvent { Position = point, PressPosition = point, Target = Raycast(point) };
        if (!IsHeld && (Gate?.CanProcessEvent(tap) ?? true))
        {
            Send<IPointerDownHandler>(button.Node, handler => handler.OnPointerDown(tap));
            Send<IPointerUpHandler>(button.Node, handler => handler.OnPointerUp(tap));
            Send<IPointerClickHandler>(button.Node, handler => handler.OnPointerClick(tap));
            Gate?.OnReleased(tap);
        }
    }

    private static UiButton? FrontCancel()
    {
        var canvases = UiCanvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].ReceivesInput && FrontCancelIn(canvases[i].Node) is { } button)
            {
                return button;
            }
        }

        return null;
    }

    // Front to back, as the hit test goes; a canvas inside this one is searched in its own turn.
    private static UiButton? FrontCancelIn(Node node)
    {
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Active && children[i].RectOrNull?.Canvas is null && FrontCancelIn(children[i]) is { } inside)
            {
                return inside;
            }
        }

        return node.Get<UiButton>() is { IsCancel: true, Enabled: true, CanInteract: true } button && IsInReach(node) ? button : null;
    }

    // A button that spans a window's surroundings, to tap beside the window, is in reach where its caption is.
    private static bool IsInReach(Node button) => Reaches(button, button) || button.Children.Any(child => child.Active && Reaches(child, button));

    private static bool Reaches(Node spot, Node button) => Raycast(spot.Rect.ScreenArea.Center) is { } hit && hit.IsInside(button);

    private static void Press()
    {
        pointer.PressPosition = pointer.Position;
        pointer.Delta = Vector2.Zero;
        pressTarget = pointer.Target;
        clickable = Nearest<IPointerClickHandler>(pressTarget);
        pressed = Nearest<IPointerDownHandler>(pressTarget) ?? Nearest<IPointerUpHandler>(pressTarget);
        Focused = clickable ?? pressed;
        Send<IPointerDownHandler>(pressed, static handler => handler.OnPointerDown(pointer));
    }

    private static void Drag()
    {
        if (Gate is { IsDragForbidden: true })
        {
            return;
        }

        if (dragged is null && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold)
        {
            BeginDrag();
        }

        if (pointer.Delta != Vector2.Zero)
        {
            Send<IDragHandler>(dragged, static handler => handler.OnDrag(pointer));
        }
    }

    private static void BeginDrag()
    {
        dragged = Nearest<IDragHandler>(pressTarget);
        while (dragged is not null && !HandlerOn<IDragHandler>(dragged)!.WantsDrag(pointer))
        {
            dragged = Nearest<IDragHandler>(dragged.Parent);
        }

        if (dragged is null)
        {
            return;
        }

        clickable = null;
        if (dragged != pressed)
        {
            EndPress();
        }

        Send<IDragHandler>(dragged, static handler => handler.OnBeginDrag(pointer));
    }

    // A release that the gate drops makes no click, but still ends the press and the drag: nothing is left stuck down.
    private static void Release(bool passes)
    {
        EndPress();
        if (passes && clickable == Nearest<IPointerClickHandler>(pointer.Target))
        {
            Send<IPointerClickHandler>(clickable, static handler => handler.OnPointerClick(pointer));
        }

        Send<IDragHandler>(dragged, static handler => handler.OnEndDrag(pointer));
        pressTarget = clickable = dragged = null;
        if (passes)
        {
            Gate?.OnReleased(pointer);
        }
    }

    private static void EndPress()
    {
        Send<IPointerUpHandler>(pressed, static handler => handler.OnPointerUp(pointer));
        pressed = null;
    }

    private static Node? Nearest<T>(Node? node)
        where T : class, IPointerHandler
    {
        for (; node.IsAlive(); node = node.Parent)
        {
            if (HandlerOn<T>(node) is not null)
            {
                return node;
            }
        }

        return null;
    }

    private static void Send<T>(Node? node, Action<T> deliver)
    {
        for (var i = 0; node.IsAlive() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and T handler)
            {
                try
                {
                    deliver(handler);
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            }
        }
    }
}
