namespace Engine.Ui;

/// <summary>What a rectangle asks of a layout along one axis; <paramref name="Flexible"/> is its share of any room left over.</summary>
public readonly record struct UiLength(float Min, float Preferred, float Flexible);

/// <summary>Places the children of its node: all widths first, then all heights, at the end of every frame.</summary>
public abstract class UiLayout : UiComponent
{
    [Transient] private List<UiRect>? items;

    public UiPadding Padding { get; set; }

    public UiAlign ChildAlign { get; set; }

    /// <summary>The active children that do not ignore layout, as of the start of the present call.</summary>
    protected List<UiRect> Items => items ??= [];

    internal UiLength Measure(UiAxis axis)
    {
        CollectItems();
        return OnMeasure(axis);
    }

    internal void Arrange(UiAxis axis)
    {
        CollectItems();
        OnArrange(axis);
    }

    protected static UiLength LengthOf(UiRect item, UiAxis axis) => UiLayoutPass.LengthOf(item, axis);

    /// <summary>Puts an item at a distance from the left or the top edge.</summary>
    protected static void Place(UiRect item, UiAxis axis, float start, float length) => item.Place(axis, start, length);

    /// <summary>The length that the items need together, with the padding.</summary>
    protected abstract UiLength OnMeasure(UiAxis axis);

    protected abstract void OnArrange(UiAxis axis);

    /// <summary>The rectangle's length less the padding.</summary>
    protected float Room(UiAxis axis) => Rect.Size[(int)axis] - Padding.Total(axis);

    /// <summary>Where content of a length starts, given the padding and the alignment.</summary>
    protected float AlignedStart(UiAxis axis, float length) => Padding.Start(axis) + (Room(axis) - length) * ChildAlign.Fraction(axis);

    protected override void OnEnable() => Rect.Layout = this;

    protected override void OnDisable() => Rect.Layout = null;

    private void CollectItems()
    {
        Items.Clear();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, RectOrNull: { Item: not { IgnoreLayout: true } } rect })
            {
                Items.Add(rect);
            }
        }
    }
}
