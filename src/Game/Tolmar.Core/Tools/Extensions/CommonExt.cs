namespace Tools;

public static class CommonExt
{
    public static void Deconstruct<TKey, TValue>(KeyValuePair<TKey, TValue> pair, out TKey key, out TValue value) => (key, value) = pair;

    /// <summary>Destruction is deferred, so the children are still counted until the frame ends.</summary>
    public static void KillAllChild(this Node parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            parent.Children[i].Destroy();
        }
    }
}
