/*
 * Watches a scroll view and moves the row's content under the portal node once the row is higher
 * than the trigger, and back under the row when it is not. Each scroll event leads to at most one
 * check, limited by time. A change updates IsSticking, raises the event and then moves the
 * content, in that order. While a move runs, further changes wait for a later scroll event.
 */
namespace Tolmar.UI;

/// <summary>A row of a scroll view whose content stays at the top once the row has scrolled past it.</summary>
public class StickyElement : UiComponent
{
    private const float MoveDuration = 0.1f;

    public UiRect selfRect = null!;
    public UiRect? trigger;
    public UiScroll? scroll;
    public Node children = null!;
    public UiGroup? childrenCG;

    /// <summary>The least number of milliseconds between two checks.</summary>
    public long throttleLimit = 100;

    public Node? portal;

    private long longLastScrollEvent;
    /// <summary>
    /// True from the change of parent until the short move has ended.
    /// </summary>
    private bool isTeleporting;

    public event Action? OnStartSticking;

    public event Action? OnStopSticking;

    public bool IsSticking { get; private set; }

    public UiRect? Viewport
    {
        get => trigger;
        set => trigger = value;
    }

    public UiScroll? Scroll
    {
        get => scroll;
        set
        {
            // Unsubscribes from the old scroll view before the field is replaced; afterwards it
            // could no longer be reached. A component that is not running subscribes later, in
            // OnEnable.
            OnDisable();
            scroll = value;
            if (IsRunning)
            {
                OnEnable();
            }
        }
    }

    protected virtual void HandleStartSticking() => MoveUnder(portal);

    protected virtual void HandleStopSticking() => MoveUnder(Node);

    protected override void OnEnable()
    {
        // A move cut short by disabling may never report its end, and the flag would then block
        // all later changes.
        isTeleporting = false;
        scroll?.Scrolled += HandleScroll;
    }

    protected override void OnDisable() => scroll?.Scrolled -= HandleScroll;

    private void HandleScroll(Vector2 position)
    {
        // Events that come too early are dropped, not postponed: with a limit of 100, one 40 ms
        // after the last check is ignored.
        if (trigger is null || TimeUtils.Now - longLastScrollEvent < throttleLimit)
        {
            return;
        }

        longLastScrollEvent = TimeUtils.Now;
        // World heights are compared, so the event's scroll position is not needed. Equal heights
        // do not count as passed.
        var hasPassed = selfRect.GetWorldY() > trigger.GetWorldY();
        // IsSticking stays unchanged during a move, so the first check after it still notices the
        // difference.
        if (hasPassed == IsSticking || isTeleporting)
        {
            return;
        }

        IsSticking = hasPassed;
        if (hasPassed)
        {
            OnStartSticking?.Invoke();
            HandleStartSticking();
        }
        else
        {
            OnStopSticking?.Invoke();
            HandleStopSticking();
        }
    }

    private void MoveUnder(Node? parent)
    {
        isTeleporting = true;
        // The new parent changes what the anchored position is measured from, so the content then
        // slides to 0 there.
        children.SetParent(parent);
        children.Rect.TweenAnchoredY(0, MoveDuration).OnComplete(() => isTeleporting = false);
    }
}
