/*
 * Shows the key count toward the current chest, and the chests queued behind it. One event runs
 * AnimateToSubSlot when a chest joins the queue; another runs FinishAnimation, which sets the
 * picture, the maximum and the queue from the keys module. AnimateFlushToSlots sends a chest from
 * the bar or the queue to a given target and can be awaited. Both flights move a copy of an icon,
 * while the icon itself stays in its place.
 */
using Services.KeysCollection;
using UI.UITools;

namespace UI.UIElements;

/// <summary>The hub's key bar, with the chest that it fills toward and the queue of chests it has bought.</summary>
public class ResourceKeySlot : ProgressBar
{
    private const float FlightSeconds = 0.5f;
    private const float FadeSeconds = 0.3f;

    public UiImage mainChestImage = null!;
    public ChestSubSlot[] subSlots = [];

    private readonly List<IDisposable?> subscriptions = [];

    private static KeysCollectionModule Keys => Runtime.KeysCollectionModule;

    /// <summary>Hops the chest just bought into its place in the queue, and brings on the next one.</summary>
    public void AnimateToSubSlot(string addedChest, int subSlotIndex, string nextChest)
    {
        // An index without a sub-slot gives the chest nowhere to fly, so only the picture changes.
        if (subSlots.ElementAtOrDefault(subSlotIndex) is not { } subSlot)
        {
            UpdateMainImage(nextChest);
            return;
        }

        var copy = CopyOf(mainChestImage, mainChestImage.Node.Parent!);
        // The real icon stays hidden until the sequence completes, so its change to the next
        // chest's sprite happens unseen. Meanwhile the copy scales to the sub-slot's width: a copy
        // 150 wide bound for a slot 60 wide ends at 0.4.
        mainChestImage.Alpha = 0;
        Tween.Sequence()
            .Append(copy.TweenScale(1.5f, 0.1f).SetEase(Ease.InOutBack))
            .Append(copy.TweenScale(1, 0.1f).SetEase(Ease.InOutBack))
            .Append(copy.TweenPosition(subSlot.Node.Position, FlightSeconds).SetEase(Ease.InOutBack))
            .Join(copy.TweenScale(subSlot.Rect.Width / copy.Rect.Width, FlightSeconds).SetEase(Ease.InOutBack))
            .AppendCallback(() => subSlot.Show(addedChest))
            .AppendCallback(() => UpdateMainImage(nextChest))
            .Append(copy.Require<UiImage>().TweenAlpha(0, FadeSeconds))
            .SetTarget(Node)
            .OnComplete(() => mainChestImage.TweenAlpha(1, FadeSeconds))
            .OnKill(() => copy.Destroy());
    }

    public void FinishAnimation()
    {
        UpdateMainImage(Keys.CurrentLootbox);
        MaxValue = Keys.CurrentMaxAmount;
        UpdateSubSlots();
    }

    /// <param name="from">A place in the queue, or <see cref="KeysCollectionModule.FromBar"/>.</param>
    public async Task AnimateFlushToSlots(int from, Node target)
    {
        var subSlot = subSlots.ElementAtOrDefault(from);
        var source = from == KeysCollectionModule.FromBar ? mainChestImage : subSlot?.icon;
        // An index outside the queue that is not FromBar leaves source null, and the call ends
        // without a flight.
        if (source == null || Node.GetInParent<UiCanvas>() is not { } canvas)
        {
            return;
        }

        // Copied before Hide or FinishAnimation changes the source icon, and placed under the
        // canvas rather than in the bar.
        var copy = CopyOf(source, canvas.Node);
        subSlot?.Hide();
        // After the check above, a missing sub-slot can only mean FromBar. The bar then takes the
        // module's current state at once, while the copy of its former picture is still to fly.
        if (subSlot == null)
        {
            FinishAnimation();
        }

        // X and Y move with different easings, which bends the path into a curve.
        await Tween.Sequence()
            .Append(copy.TweenX(target.Position.X, FlightSeconds).SetEase(Ease.OutQuad))
            .Join(copy.TweenY(target.Position.Y, FlightSeconds).SetEase(Ease.InOutQuad))
            .Join(copy.TweenScale(target.Rect.Width / copy.Rect.Width, FlightSeconds).SetEase(Ease.OutQuad))
            .SetTarget(Node);
        copy.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        subscriptions.Add(Runtime.EventService.Meta.OnKeyChestAddedToQueue.Subscribe(AnimateToSubSlot));
        subscriptions.Add(Runtime.EventService.Meta.OnKeyAnimationComplete.Subscribe(FinishAnimation));
        MaxValue = Keys.CurrentMaxAmount;
    }

    protected override void OnStart() => FinishAnimation();

    /// <summary>
    /// Ends the event subscriptions made in OnCreate, so that no event reaches a destroyed bar.
    /// </summary>
    protected override void OnDestroy() => subscriptions.DisposeAndClear();

    private static Node CopyOf(UiImage image, Node container)
    {
        image.SpawnCopyOnCanvas(container, out var copy);
        copy.Position = image.Node.Position;
        return copy;
    }

    private void UpdateSubSlots()
    {
        foreach (var (index, subSlot) in subSlots.Index())
        {
            // Places past the end of the module's queue get null here and are hidden. Show and
            // Hide skip a place that is already right, so this can run at any time.
            if (Keys.CollectedLootboxes.ElementAtOrDefault(index) is { } queued)
            {
                subSlot.Show(queued.name);
            }
            else
            {
                subSlot.Hide();
            }
        }
    }

    /// <summary>
    /// A name without a view keeps the present sprite, whereas ChestSubSlot.Show sets null in that
    /// case.
    /// </summary>
    private void UpdateMainImage(string rootName) =>
        mainChestImage.Sprite = Runtime.ConstantGameSettings.gameObjects.GetLootBoxViewByRootName(rootName)?.iconShop ?? mainChestImage.Sprite;
}
