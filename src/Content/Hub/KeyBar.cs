/*
 * Builds the key counter around a ResourceKeySlot, with one hidden icon for each slot of the chest
 * module to show the queue.
 */
using Content.Kit;
using Environment;
using UI.UIElements;

namespace Content.Hub;

/// <summary>The key counter, with the chest that it fills towards and the queue of chests that it has bought.</summary>
public static class KeyBar
{
    private const float Width = 440;
    private const float QueuedSize = 66;

    public static Node Build(ResourceSettings resources)
    {
        var bar = new ResourceKeySlot
        {
            variable = resources.keys,
            variableVisual = resources.keysVisual,
            subSlots = [.. GameServices.Instance.chestSlotsModule.Slots.Select(_ => Queued())],
        };
        // The queue is pinned at 440 + 50 = 490 from the left, so it stands outside the counter,
        // and its icons of 66 overlap by 8.
        var counter = Ui.Counter(bar, Icons.Key, Width, Theme.Yellow).WithChildren(
            Ui.Icon(Icons.Common("chest_wood"), 112).Anchor(Edge.Right, 14, 6).Ref(out bar.mainChestImage),
            Ui.Row(-8, bar.subSlots.Select(slot => slot.Node)).Pin(Edge.Left, Width + 50));
        // Must follow Ui.Counter, which is given the bar that this text belongs to.
        bar.text.Rect.Stretch(new UiPadding(76, 0));
        return counter.Tappable();
    }

    private static ChestSubSlot Queued()
    {
        var slot = new ChestSubSlot();
        return Ui.Icon(null, QueuedSize).Ref(out slot.icon).Faded(0).Ref(out slot.group).Add(slot);
    }
}
