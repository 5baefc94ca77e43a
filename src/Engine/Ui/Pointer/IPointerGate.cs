namespace Engine.Ui;

/// <summary>Decides which pointer input reaches the UI, and hears of what did. The wheel is not gated.</summary>
public interface IPointerGate
{
    bool IsDragForbidden { get; }

    bool CanProcessEvent(PointerEvent pointer);

    /// <summary>Called in every frame in which the pointer is down and passes the gate.</summary>
    void OnHeld(PointerEvent pointer);

    /// <summary>Called after a release that passed the gate has been delivered.</summary>
    void OnReleased(PointerEvent pointer);
}
