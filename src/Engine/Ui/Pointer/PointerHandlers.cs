namespace Engine.Ui;

/// <summary>
/// A component that takes pointer input anywhere in its node's rectangle. An event goes to the nearest node, from the one under
/// the pointer upwards, that has a handler for it.
/// </summary>
public interface IPointerHandler
{
    /// <summary>While false, the pointer acts as if the handler were not there.</summary>
    bool TakesPointer => true;
}

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when the press it was part of ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a press began and ended on its node and no parent took it for a drag.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Answering false passes the drag on to the parents.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
