/*
 * Opens and closes one accordion section by resizing its rectangle. A click on the header asks the
 * container to activate this item, and the container then calls Activate on its items, with true
 * for the chosen one. Items count as open from the start, so the container's first activation
 * folds the others.
 */
using Tolmar.Common;

namespace UI.UIElements;

/// <summary>One section of a <see cref="UIElements.CollapseContainer"/>.</summary>
public sealed class CollapseItem : UiComponent
{
    private const float Duration = 0.3f;

    private UiRect header = null!;
    private UiRect content = null!;
    private float contentHeight;
    private Tween? resizing;

    public bool Activated { get; private set; } = true;

    public CollapseContainer CollapseContainer { get; init; } = null!;

    public void Activate(bool value)
    {
        if (value == Activated)
        {
            return;
        }

        Activated = value;
        // Content becomes visible before the section grows, but on closing it stays until the
        // shrinking is done.
        content.Node.Active |= value;
        resizing?.Kill();
        resizing = Rect.TweenSizeDelta(new Vector2(content.Width, value ? contentHeight : header.Height), Duration)
            .OnComplete(() => content.Node.Active = value);
    }

    protected override void OnCreate()
    {
        header = Node.FindDeepChild("Header")!.Rect;
        content = Node.FindDeepChild("Content")!.Rect;
        header.Node.Add(new ClickCallback { callback = () => CollapseContainer.Activate(this) });
        // The height of this item's whole rectangle, taken while it is still open, to which
        // reopening returns.
        contentHeight = Rect.Height;
    }
}
