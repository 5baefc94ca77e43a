namespace Develop.BattleDebug;

/// <summary>Lets the pointer reach the debug UI whatever the game's own gate holds back, such as the focus of a tutorial step.</summary>
internal sealed class DebugPointerGate(IPointerGate? game) : IPointerGate
{
    private bool isOnDebugUI;

    /// <summary>The lists of the panel scroll even while the game forbids drags.</summary>
    public bool IsDragForbidden => !isOnDebugUI && (game?.IsDragForbidden ?? false);

    public bool CanProcessEvent(PointerEvent pointer)
    {
        isOnDebugUI = pointer.Target?.GetInParent<BattleDebugController>() != null;
        return isOnDebugUI || (game?.CanProcessEvent(pointer) ?? true);
    }

    public void OnHeld(PointerEvent pointer) => game?.OnHeld(pointer);

    public void OnReleased(PointerEvent pointer) => game?.OnReleased(pointer);
}
