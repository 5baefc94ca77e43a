/*
 * Lays out one row: the horizontal pass gives fixed children their preferred width and the others
 * a share of what remains, and the vertical pass sizes each child's height on its own. OnMeasure
 * adds lengths up along the row and takes the largest across it. Both measuring and the height
 * pass read a child through WishOf, and ArrangeWidths uses the measured total to find where the
 * row starts.
 */
namespace UI.UITools;

/// <summary>A row that shares its width evenly among its children, except those marked as fixed.</summary>
public sealed class FlexibleHorizontalLayoutGroup : UiLayout
{
    public float spacing { get; set; }

    public bool childForceExpandWidth { get; set; } = true;

    public bool childForceExpandHeight { get; set; } = true;

    protected override UiLength OnMeasure(UiAxis axis)
    {
        float min = 0, preferred = 0, flexible = 0;
        foreach (var item in Items)
        {
            var wish = WishOf(item, axis);
            (min, preferred, flexible) = axis == UiAxis.Horizontal
                ? (min + wish.Min, preferred + wish.Preferred, flexible + wish.Flexible)
                : (Math.Max(min, wish.Min), Math.Max(preferred, wish.Preferred), Math.Max(flexible, wish.Flexible));
        }

        // Three items with a spacing of 10 add 20; the Max keeps an empty row from adding a
        // negative gap.
        var gaps = Padding.Total(axis) + (axis == UiAxis.Horizontal ? spacing * Math.Max(0, Items.Count - 1) : 0);
        return new UiLength(min + gaps, Math.Max(min, preferred) + gaps, flexible);
    }

    protected override void OnArrange(UiAxis axis)
    {
        if (axis == UiAxis.Horizontal)
        {
            ArrangeWidths();
            return;
        }

        foreach (var item in Items)
        {
            var wish = WishOf(item, axis);
            // A child with a flexible share may fill the room, while another stops at its
            // preferred height: a room of 100 and a preferred 40 give 40.
            var height = IsFixed(item) ? wish.Preferred : Maths.Clamp(Room(axis), wish.Min, wish.Flexible > 0 ? Rect.Height : wish.Preferred);
            Place(item, axis, AlignedStart(axis, height), height);
        }
    }

    private static bool IsFixed(UiRect item) => item.Node.Get<FixedWidthHeightLayoutMarker>() is { fixedWidth: true };

    private UiLength WishOf(UiRect item, UiAxis axis)
    {
        var wish = LengthOf(item, axis);
        var expands = axis == UiAxis.Horizontal ? childForceExpandWidth : childForceExpandHeight;
        // The minimum comes only from a UiLayoutItem and is 0 without one.
        var min = item.Node.Get<UiLayoutItem>()?.MinSize[(int)axis] ?? 0;
        // Forced expansion guarantees a share of at least 1, so the flexible total is 0 only when
        // it is off and no child asks for one.
        return new UiLength(min, wish.Preferred, Math.Max(expands ? 1 : 0, wish.Flexible));
    }

    // The padding shifts the row but is not taken off the width that is shared.
    private void ArrangeWidths()
    {
        const UiAxis Axis = UiAxis.Horizontal;
        var total = OnMeasure(Axis);
        var remaining = Rect.Width;
        // Alignment matters only if nothing is flexible: a width of 300 and a preferred 200 leave
        // 100, so a centred row starts 50 after the padding.
        var position = Padding.Left + (total.Flexible == 0 ? Math.Max(0, remaining - total.Preferred) * ChildAlign.Fraction(Axis) : 0);
        // Counted beforehand because a share depends on the full number; if every item is fixed it
        // stays 0 and the division below is not reached.
        var sharers = 0;
        foreach (var item in Items)
        {
            sharers += IsFixed(item) ? 0 : 1;
        }

        foreach (var item in Items)
        {
            var width = IsFixed(item) ? LengthOf(item, Axis).Preferred : (remaining - spacing * sharers) / sharers;
            remaining -= IsFixed(item) ? width + spacing : 0;
            Place(item, Axis, position, width);
            position += width + spacing;
        }
    }
}
