namespace Engine.Ui;

/// <summary>Runs the fitters and layouts of a subtree. Widths come first, because the height of a text depends on its width.</summary>
internal static class UiLayoutPass
{
    public static void Run(UiRect root)
    {
        Arrange(root.Node, UiAxis.Horizontal);
        Arrange(root.Node, UiAxis.Vertical);
    }

    /// <summary>An item keeps its own size unless a layout item or a fitter says otherwise.</summary>
    public static UiLength LengthOf(UiRect rect, UiAxis axis)
    {
        var i = (int)axis;
        var (min, preferred, flexible) = rect.Item is { } item ? (item.MinSize[i], item.PreferredSize[i], item.Flexible[i]) : (0, -1, 0);
        var own = preferred >= 0 ? new UiLength(min, preferred, 0)
            : rect.Fitter is { } fitter && fitter.Fits(axis) ? fitter.Length(axis)
            : flexible > 0 ? default
            : new UiLength(rect.Size[i], rect.Size[i], 0);
        return new UiLength(Math.Max(min, own.Min), Math.Max(min, own.Preferred), flexible);
    }

    private static void Arrange(Node node, UiAxis axis)
    {
        if (node.RectOrNull is { } rect)
        {
            if (rect.Fitter is { } fitter && fitter.Fits(axis) && (rect.Parent?.Layout is null || rect.Item is { IgnoreLayout: true }))
            {
                rect.Size = rect.Size.WithElement((int)axis, fitter.Length(axis).Preferred);
            }

            rect.Layout?.Arrange(axis);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                Arrange(children[i], axis);
            }
        }
    }
}
