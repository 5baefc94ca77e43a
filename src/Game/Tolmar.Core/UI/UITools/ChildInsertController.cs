namespace UI.UITools;

/// <summary>Adds and removes children and reports their number, in which a child destroyed in this frame still counts.</summary>
public sealed class ChildInsertController : Component
{
    public event Action<int>? OnChildCountChange;

    public T Insert<T>(T pref)
        where T : Component => (T)Insert(pref.Node).Components[pref.Node.Components.IndexOf(pref)];

    public Node Insert(Node pref)
    {
        var child = pref.Instantiate(Node);
        Report();
        return child;
    }

    public void Remove(Node child)
    {
        if (child.IsInside(Node))
        {
            child.Destroy();
            Report();
        }
    }

    public void Purge()
    {
        Node.DestroyChildren();
        Report();
    }

    private void Report() => OnChildCountChange?.Invoke(Node.Children.Count);
}
