namespace Tolmar.Common;

/// <summary>A component that disposes the subscriptions it collected when it is destroyed.</summary>
public class SubscribedComponent : Component
{
    [Transient]
    protected readonly List<IDisposable> subscriptions = [];

    public virtual void Clean()
    {
        foreach (var subscription in subscriptions)
        {
            subscription.Dispose();
        }

        subscriptions.Clear();
    }

    protected override void OnDestroy() => Clean();
}
