/*
 * Places a node's items one after another along Axis and aligns each by itself across it. The base
 * class refreshes Items before it calls OnMeasure or OnArrange. Along Axis, ArrangeAlong totals
 * the wishes with OnMeasure, then either shares out spare room by flexible weight or squeezes
 * items towards their minimum.
 */
namespace Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom. When room is short, items give way down to their minimum.</summary>
public sealed class UiStack : UiLayout
{
    public UiAxis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes every item as tall as the row, or as wide as the column.</summary>
    public bool StretchAcross { get; set; }

    protected override UiLength OnMeasure(UiAxis axis)
    {
        float min = 0, preferred = 0, flexible = 0;
        foreach (var item in Items)
        {
            var length = LengthOf(item, axis);
            min = axis == Axis ? min + length.Min : Math.Max(min, length.Min);
            preferred = axis == Axis ? preferred + length.Preferred : Math.Max(preferred, length.Preferred);
            flexible += length.Flexible;
        }

        var gaps = Padding.Total(axis) + (axis == Axis ? Spacing * Math.Max(0, Items.Count - 1) : 0);
        return new UiLength(min + gaps, preferred + gaps, flexible);
    }

    protected override void OnArrange(UiAxis axis)
    {
        if (axis == Axis)
        {
            ArrangeAlong();
            return;
        }

        foreach (var item in Items)
        {
            var wish = LengthOf(item, axis);
            // Without stretching, the minimum wins over the room: minimum 60, preferred 80 and
            // room for 50 give 60, which overflows.
            var length = StretchAcross || wish.Flexible > 0 ? Room(axis) : Math.Max(wish.Min, Math.Min(wish.Preferred, Room(axis)));
            Place(item, axis, AlignedStart(axis, length), length);
        }
    }

    private void ArrangeAlong()
    {
        var total = OnMeasure(Axis);
        var content = total.Preferred - Padding.Total(Axis);
        var spare = total.Flexible > 0 ? Math.Max(0, Room(Axis) - content) : 0;
        var slack = total.Preferred - total.Min;
        // How far items go from preferred to minimum. Two items of minimum 50 and preferred 100,
        // unspaced in room for 150, have slack 100 and lack 50, so squeeze is 0.5 and each gets
        // 75.
        var squeeze = slack > 0 ? Math.Clamp((content - Room(Axis)) / slack, 0, 1) : 0;
        var position = AlignedStart(Axis, content + spare - slack * squeeze);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var wish = LengthOf(item, Axis);
            var length = float.Lerp(wish.Preferred, wish.Min, squeeze) + (spare > 0 ? spare * wish.Flexible / total.Flexible : 0);
            Place(item, Axis, position, length);
            position += length + Spacing;
        }
    }
}
