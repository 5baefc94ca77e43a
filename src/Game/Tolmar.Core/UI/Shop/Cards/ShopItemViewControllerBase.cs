/*
 * Carries a shop card through its life. Build stores the item, lets the subclass apply look and
 * data, subscribes to price changes, sets the purchased state and ends with AfterBuild. Price
 * changes, a return to the screen and clicks later work on that stored item. The purchase flow
 * drives the card from outside through SetState and UpdatePurchased.
 */
using Tolmar.Common;
using Tolmar.UI.Shop;

namespace Tolmar.Core.UI.Shop;

/// <summary>Fills a card from its shop item, keeps it up to date and hands its taps on. A copy of a card is only a picture of it.</summary>
public abstract class ShopItemViewControllerBase : SubscribedComponent
{
    [Transient]
    private ShopItemModel? model;

    [field: Transient]
    public event Action<ShopItemModel, ShopItemViewControllerBase, UiRect>? OnClick;

    public string Id => Model.Id;

    public IShopItemView View => Node.Require<IShopItemView>();

    public ShopItemState State => View.State;

    protected ShopItemModel Model => model ?? throw new InvalidOperationException($"The card '{Node.Name}' has not been built");

    public virtual void Build(ShopItemModel item, IShopItemVisualAttributes attributes)
    {
        // Stored first, because subclass hooks called below may read Model, which throws while
        // this is null.
        model = item;
        ApplyAttributes(attributes, View);
        ApplyData(item, View);
        subscriptions.Add(item.Price.PriceChanged.Subscribe(HandlePriceChange));
        UpdatePurchased();
        AfterBuild();
    }

    /// <summary>
    /// Replaces whatever state the card had, Success and Processing included, so callers must pick
    /// the moment.
    /// </summary>
    public virtual void UpdatePurchased() => SetState(Model.Available.Purchased ? ShopItemState.Purchased : ShopItemState.Default);

    public virtual void SetState(ShopItemState state) => View.State = state;

    protected static void ApplyPrice(ShopItemModel item, IShopItemView view)
    {
        view.Currency = item.Price.CommonPriceModel.Currency;
        view.Price = item.Price.FormattedPrice;
    }

    protected abstract void ApplyAttributes(IShopItemVisualAttributes attributes, IShopItemView view);

    protected abstract void ApplyData(ShopItemModel item, IShopItemView view);

    protected virtual void BeforeDestroy()
    {
    }

    protected virtual void AfterBuild()
    {
    }

    /// <summary>The built card has come back on screen, where a daily limit may have run out meanwhile.</summary>
    protected virtual void OnShownAgain()
    {
        // During a purchase the state belongs to the purchase flow. Overwriting Processing here
        // would let the card look idle too early, and EndPurchase tests for that state.
        if (State != ShopItemState.Processing)
        {
            UpdatePurchased();
        }
    }

    protected virtual void HandlePriceChange() => ApplyPrice(Model, View);

    protected override void OnCreate() => Node.Get<UiButton>()?.Clicked += HandleClick;

    protected override void OnEnable()
    {
        // A card can be enabled before Build has given it an item, and then there is nothing to
        // refresh.
        if (model is not null)
        {
            OnShownAgain();
        }
    }

    protected override void OnDestroy()
    {
        Node.Get<UiButton>()?.Clicked -= HandleClick;
        base.OnDestroy();
        BeforeDestroy();
    }

    private void HandleClick() => OnClick?.Invoke(Model, this, Node.Rect);
}
