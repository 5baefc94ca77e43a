namespace UI;

/// <summary>Shows on the shop's tab how many items can be taken for free.</summary>
public sealed class ShopTabButtonNotificationController : Component
{
    private TabButton tab = null!;
    private IDisposable? unsubscriber;

    private static ReactiveProperty<int> FreeItems => GameServices.Instance.shopModule.FreeAvailableItemsCount;

    protected override void OnCreate()
    {
        tab = Node.Require<TabButton>();
        OnValueUpdated(0);
    }

    protected override void OnEnable() => unsubscriber = FreeItems.Subscribe(OnValueUpdated, true);

    // The tab hides its badge when it starts.
    protected override void OnStart() => OnValueUpdated(FreeItems.Value);

    protected override void OnDisable() => unsubscriber?.Dispose();

    private void OnValueUpdated(int count) => tab.NotificationsCount = count;
}
