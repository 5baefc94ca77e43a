/*
 * Shows the resource counters and flies rewards into them. AnimateReceiveResources works out one
 * start point, lifts the canvas above the popups, locks the shown amounts and plays the items in
 * turn, choosing the counter and the animator by reward type. A finally block then unlocks the
 * amounts and restores the sort order. Showing and hiding go through two shared fades, with one
 * running tween kept for the overlay and another for the keys group. The component registers
 * itself with Runtime on creation and unregisters on destruction.
 */
using System.Collections;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using UI.Main.LootAnimator;
using UI.UIElements;

namespace UI.Main;

/// <summary>The overlay with the resource counters, into which rewards fly as icons.</summary>
public sealed class LootReceiveAnimated : Component
{
    private const float FadeDuration = 0.4f;
    private const float Pause = 0.2f;
    private const int AbovePopups = 5000;

    public IAnimatedCounter? keysReceiver;
    public IAnimatedCounter? energyReceiver;
    public IAnimatedCounter? coinsReceiver;
    public IAnimatedCounter? gemsReceiver;
    public IAnimatedCounter? magicPartsReceiver;
    public UiRect defaultSpawnPoint = null!;
    public UiGroup? keysCanvasGroup;

    private UiCanvas? selfCanvas;
    private UiGroup? selfCanvasGroup;
    private int defaultSortOrder;
    private Tween? fading;
    private Tween? keysFading;

    /// <summary>
    /// Stays true during a fade-out, because the node is deactivated when the fade completes.
    /// </summary>
    public bool IsVisible => Container.Active;

    /// <summary>
    /// The enclosing canvas is shown and hidden as a whole; without one, this component's own node
    /// stands in.
    /// </summary>
    private Node Container => selfCanvas?.Node ?? Node;

    public void Show() => FadeIn(Container, selfCanvasGroup, ref fading);

    public void Hide() => FadeOut(Container, selfCanvasGroup, ref fading);

    public void ShowOnTop() => selfCanvas?.SortOrder = AbovePopups;

    public void HideFromTop() => selfCanvas?.SortOrder = defaultSortOrder;

    public void ShowKeysGroup()
    {
        // Acts when the group is hidden or still fading. A group that is fully shown is left
        // alone, since FadeIn starts from zero alpha and would make it blink.
        if (keysCanvasGroup.IsAlive() && (!keysCanvasGroup.Node.Active || keysFading is { IsActive: true }))
        {
            FadeIn(keysCanvasGroup.Node, keysCanvasGroup, ref keysFading);
        }
    }

    public void HideKeysGroup()
    {
        if (keysCanvasGroup.IsAlive() && keysCanvasGroup.Node.Active)
        {
            FadeOut(keysCanvasGroup.Node, keysCanvasGroup, ref keysFading);
        }
    }

    /// <summary>Flies the items in one after another. The shown amounts stay locked meanwhile and move only with the landing icons.</summary>
    public IEnumerator AnimateReceiveResources(IEnumerable<IRewardItem> items, Node? spawn = null)
    {
        var start = GetStartPosition(spawn ?? defaultSpawnPoint.Node);
        ShowOnTop();
        try
        {
            yield return selfCanvas is null ? null : Wait.RealSeconds(Pause);
            Runtime.ResourceSettings.LockResourcesVisual();
            foreach (var item in items)
            {
                // A reward with no counter, or whose counter has no visual value, is skipped
                // without an animation.
                if (GetSlotByType(item) is { VariableVisual: not null } counter)
                {
                    var animator = item is RewardKey ? new KeyLootAnimator() : new BaseLootAnimator();
                    yield return animator.Animate(item.GetCount(), counter, Container, start);
                }
            }

            // Unlocks before the closing pause; the finally block repeats it for a flight that
            // fails earlier.
            Runtime.ResourceSettings.UnlockResourcesVisual();
            yield return selfCanvas is null ? null : Wait.RealSeconds(Pause);
        }
        finally
        {
            Runtime.ResourceSettings.UnlockResourcesVisual();
            HideFromTop();
        }
    }

    /// <summary>
    /// On an overlay canvas the spawn's position is used as it is. Otherwise it is projected
    /// through the main camera and measured from the container's centre: viewport (0.75, 0.5) in a
    /// 1000 by 600 container gives (250, 0).
    /// </summary>
    public StartPosition GetStartPosition(Node spawn)
    {
        if (spawn.GetInParent<UiCanvas>()?.Root.Mode == UiCanvasMode.Overlay)
        {
            return new StartPosition(null, spawn.Position);
        }

        var viewport = Camera.Main!.WorldToViewport(spawn.Position).AsVector2();
        return new StartPosition((viewport - new Vector2(0.5f)) * Container.Rect.Size, null);
    }

    public IAnimatedCounter? GetSlotByType(IRewardItem? item) => item switch
    {
        RewardKey => keysReceiver,
        RewardCoin => coinsReceiver,
        RewardGem => gemsReceiver,
        RewardEnergy => energyReceiver,
        RewardHeroPart => magicPartsReceiver,
        _ => null,
    };

    protected override void OnCreate()
    {
        selfCanvas = Node.GetInParent<UiCanvas>();
        selfCanvasGroup = Node.GetInParent<UiGroup>();
        // Read before ShowOnTop can change it, so that HideFromTop has the order to go back to.
        defaultSortOrder = selfCanvas?.SortOrder ?? 0;
        Runtime.RegisterLootReciever(this);
    }

    protected override void OnDisable()
    {
        // Disabling can cut a count-up short, so its sounds are stopped here.
        foreach (var type in (RewardRecordType[])[RewardRecordType.Coin, RewardRecordType.Gem, RewardRecordType.Key])
        {
            Runtime.SoundsManager.UI.PlayResourceIncrementStop(type);
        }
    }

    protected override void OnDestroy() => Runtime.UnregisterLootReciever(this);

    // Each fade ends the one before it, whose completion would otherwise hide what has just been shown again.
    private static void FadeIn(Node node, UiGroup? group, ref Tween? running)
    {
        running?.Kill();
        node.Active = true;
        // Without a group there is nothing to fade: the node appears at once and running becomes
        // null.
        running = group?.TweenAlpha(1, FadeDuration).From(0);
    }

    private static void FadeOut(Node node, UiGroup? group, ref Tween? running)
    {
        running?.Kill();
        running = group?.TweenAlpha(0, FadeDuration).OnComplete(() => node.Active = false);
        // With a group the node stays active until the fade completes; without one it is switched
        // off at once.
        node.Active &= group is not null;
    }

    /// <summary>Where icons start: on the overlay's canvas, or in the world. Exactly one is set.</summary>
    public readonly record struct StartPosition(Vector2? anchoredPosition, Vector3? position);
}
