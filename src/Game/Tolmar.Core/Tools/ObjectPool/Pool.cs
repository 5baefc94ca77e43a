namespace Tools.ObjectPool;

/// <summary>Reusable copies of one template. The pool grows by one whenever it is found empty, and never shrinks.</summary>
public sealed class Pool : IDisposable
{
    private readonly List<PoolItem> items = [];
    private readonly List<PoolItem> available = [];
    private readonly Node template;
    private readonly Node owner;
    private readonly Vector3 initPosition;
    private readonly Quaternion initRotation;
    private readonly Vector3 initScale;

    public Pool(int initialCount, Node owner, Node template)
    {
        this.owner = owner;
        this.template = template;
        (initPosition, initRotation, initScale) = (template.LocalPosition, template.LocalRotation, template.LocalScale);
        for (var i = 0; i < initialCount; i++)
        {
            Grow();
        }
    }

    public int Length => items.Count;

    public int Available => available.Count;

    /// <summary>The item that has been idle longest, active and at the template's local pose. A broken item costs one retry.</summary>
    public PoolItem Take(Node? parent = null, bool retake = false)
    {
        if (available.Count == 0)
        {
            Grow();
        }

        var item = available[0];
        available.RemoveAt(0);
        item.IsIdle = false;
        try
        {
            item.Node.SetParent(parent ?? owner, keepWorldPose: false);
            item.Node.Active = true;
            item.ReActivate();
            return item;
        }
        catch (Exception error)
        {
            Log.Error("Pool items broken");
            Log.Exception(error);
            Remove(item);
            if (retake)
            {
                throw;
            }

            return Take(parent, retake: true);
        }
    }

    public void Release(PoolItem item)
    {
        if (item.IsIdle)
        {
            return;
        }

        if (item.IsDestroyed)
        {
            Remove(item);
            return;
        }

        // Marked first: switching the node off runs callbacks that may release it again.
        item.IsIdle = true;
        var node = item.Node;
        node.Active = false;
        node.SetParent(owner, keepWorldPose: false);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (initPosition, initRotation, initScale);
        available.Add(item);
    }

    public void ReleaseAll() => Array.ForEach([.. items], Release);

    /// <summary>Forgets the item and leaves its node alone.</summary>
    public void Remove(PoolItem item)
    {
        item.owner = null;
        available.Remove(item);
        items.Remove(item);
    }

    public void Dispose()
    {
        items.ForEach(item => item.Node.Destroy());
        items.Clear();
        available.Clear();
    }

    // The copy is switched off before it enters the scene, so none of its code runs until it is first taken.
    private void Grow()
    {
        var node = template.Clone().Inactive();
        var item = node.Add(new PoolItem { owner = this, IsIdle = true });
        node.SetParent(owner, keepWorldPose: false);
        items.Add(item);
        available.Add(item);
    }
}
