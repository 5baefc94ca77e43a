namespace UI.UIElements;

/// <summary>An accordion: of its children, each with a "Header" and a "Content", one is open at a time.</summary>
public sealed class CollapseContainer : UiComponent
{
    private readonly List<CollapseItem> child = [];

    public void Activate(int idx)
    {
        foreach (var (index, item) in child.Index())
        {
            item.Activate(index == idx);
        }
    }

    public void Activate(CollapseItem item) => Activate(child.IndexOf(item));

    protected override void OnCreate() => child.AddRange(Node.Children.Select(node => node.Add(new CollapseItem { CollapseContainer = this })));

    protected override void OnStart() => Activate(0);
}
