/*
 * Offers two shop items in a popup and returns the reward of the one bought, or an empty reward.
 * Go stocks both wares, builds the view and then waits for isDone, which only CloseIntent sets,
 * either from the close button or after a successful Purchase. The flags isPaying and isDone keep
 * payments from overlapping and the popup from closing during one. PurchasedIndex records the side
 * for the result and for the statistics.
 */
using Services.IGFeature;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.UI.Common;
using UI.Popup;
using UITools;
using Utils;
using Tolmar.UI.TextUtils;

namespace UI.IGFeatures;

/// <summary>
/// A trader with two wares, the left one for an ad. They are shop items, but paid straight through the cashier:
/// no purchase is recorded, and only the first item of each reward is on offer.
/// </summary>
[SceneName(Tools.Constants.SceneNames.UI_TraderDialogue)]
public class TraderPopup : IInGameFeature
{
    /// <summary>
    /// The sides index the wares array and are also the numbers reported to the statistics.
    /// </summary>
    private const int Left = 0;
    private const int Right = 1;

    public CharacterPreview characterPreview = null!;
    public Node loader = null!;
    public Node leftContainer = null!;
    public Node rightContainer = null!;
    public ButtonPrice leftButtonPrice = null!;
    public ButtonPrice rightButtonPrice = null!;
    public UiText rightBuyLabel = null!;
    public UiButton tapToClose = null!;
    public ClipPlayer Intro = null!;
    public ClipPlayer Outro = null!;

    private TraderSlotData[] wares = [];
    private bool isPaying;
    private bool isDone;

    /// <summary>The side that was bought, once one has been.</summary>
    public int? PurchasedIndex { get; private set; }

    private TraderSlotData? Bought => PurchasedIndex is { } side ? wares[side] : null;

    public override async Task<GameFeatureResult> Go(GameFeatureContext context, IGFeatureType featureType, string? npcPreviewId)
    {
        if (featureType != IGFeatureType.Offer)
        {
            throw new InvalidOperationException("Unsupported in game feature for trader");
        }

        // Clears the flags and the old reward views first; with isDone left over from an earlier
        // run, the wait below would end at once.
        Reset();
        // A parameter of another type becomes null in the cast and ends here as well.
        var run = context.Param as IGShopRunContext? ?? throw new InvalidOperationException("No run context found");
        // Stock throws for an unknown item, so this comes before the lighting is changed.
        wares = [Stock(run.shopItemIdA), Stock(run.shopItemIdB)];
        UpView(npcPreviewId);
        LightController.Disable();
        Intro.Replay();
        await Frames.Until(() => isDone);
        await Outro.PlayAsync();
        // Reported for every completed visit, with or without a purchase.
        ReportStat(run);
        LightController.Enable();
        return new GameFeatureResult(Bought?.Reward ?? new RewardData());
    }

    public void LeftPurchaseIntent() => Purchase(Left, leftContainer).Forget();

    public void RightPurchaseIntent() => Purchase(Right, rightContainer).Forget();

    public void CloseIntent()
    {
        // Ignored while a payment runs; otherwise Go could return before the bought side is
        // recorded.
        if (!isPaying)
        {
            isDone = true;
            SetButtonsState(false);
        }
    }

    /// <summary>A development aid: opens the trader with two fixed wares.</summary>
    public void Test() =>
        Go(new GameFeatureContext(new IGShopRunContext("SpecialClaus10", "SpecialAuriel10", null)), IGFeatureType.Offer, null).Forget();

    protected override void OnCreate()
    {
        leftButtonPrice.Button.Clicked += LeftPurchaseIntent;
        rightButtonPrice.Button.Clicked += RightPurchaseIntent;
        tapToClose.Clicked += CloseIntent;
    }

    private static TraderSlotData Stock(string? itemId)
    {
        // Ids are compared without regard to case. A null id matches nothing and so throws too.
        var item = GameServices.Instance.shopModule.ShopItems.Find(item => item.Id.Equals(itemId, StringComparison.OrdinalIgnoreCase))
            ?? throw new InvalidOperationException($"The trader's item '{itemId}' is not in the catalogue");
        // A reward that works out to no items makes First throw, so each ware has exactly one item
        // and Items[0] can be read later.
        return new TraderSlotData(item, new RewardData(Runtime.RewardModule.Calculate(item.Reward.AllRewardIds).Items.First()));
    }

    private void Reset()
    {
        (PurchasedIndex, isPaying, isDone) = (null, false, false);
        leftContainer.DestroyChildren();
        rightContainer.DestroyChildren();
        SetButtonsState(true);
    }

    private void SetButtonsState(bool state) =>
        tapToClose.Interactable = leftButtonPrice.Button.Interactable = rightButtonPrice.Button.Interactable = state;

    private void ReportStat(IGShopRunContext run) => Runtime.Statistics.ReportCharacterMeet(
        wares[Left].Reward,
        wares[Right].Reward,
        IGFeatureType.Offer,
        run.npcId,
        Bought != null,
        PurchasedIndex,
        Bought == null ? null : CashierModule.ConvertOfferToPrice(Bought.Price));

    private void SpawnHero(string? previewName)
    {
        var presets = Runtime.ConstantGameSettings.npcViewPresets;
        // The name is matched without regard to case, and a null name matches no preset.
        if (Array.Find(presets, preset => preset.name.Equals(previewName, StringComparison.OrdinalIgnoreCase)) is { } trader)
        {
            characterPreview.Build(trader.character, trader.equipments);
        }
    }

    private void UpView(string? previewName)
    {
        SpawnHero(previewName);
        Runtime.RewardModule.BuildView(wares[Left].Reward.Items[0], RewardViewType.IGTrader, leftContainer);
        Runtime.RewardModule.BuildView(wares[Right].Reward.Items[0], RewardViewType.IGTrader, rightContainer);
        // The left button's caption is fixed here, while Purchase hands the ware's own price to
        // the cashier.
        leftButtonPrice.Currency = Currency.Adv;
        leftButtonPrice.Price = Localization.Text("common.watch");
        SetPrice(wares[Right].Price.Price);
        Lighting.Ambient = Color.Black;
    }

    /// <summary>The crossed-out price and the percentage are the shop's own, so both places round a discount alike.</summary>
    private void SetPrice(PriceModel price)
    {
        rightButtonPrice.Currency = price.CommonPriceModel.Currency;
        // The cast drops any fraction before grouping, so 1299.9 is shown as 1299 with its digits
        // grouped.
        rightButtonPrice.Price = ((int)price.CommonPriceModel.PriceValue).Grouped();
        rightButtonPrice.PreviousPrice = price.PriceBeforeDiscount;
        rightBuyLabel.Text = price.DiscountFraction > 0 ? Localization.Text("common.discount", price.PrettyDiscount) : "";
    }

    private async Task Purchase(int side, Node container)
    {
        // Covers taps on either side, since the buttons stay interactable during a payment.
        if (isPaying || isDone)
        {
            return;
        }

        // Set before the first await, so a second tap in the same frame is already turned away.
        isPaying = true;
        var indicator = loader.Instantiate(container);
        indicator.Active = true;
        var payment = await Scheduler.RunTask(
            GameServices.Instance.cashierModule.Buy(wares[side].Price, nameof(CurrencySpentTargets.ig_trader), OpenShopOrigin.ig_trader));
        indicator.Destroy();
        // Must be cleared before CloseIntent below, which does nothing while it is set.
        isPaying = false;
        // Without success the popup stays open, and either ware can be tried again.
        if (payment is { IsSuccess: true })
        {
            PurchasedIndex = side;
            CloseIntent();
        }
    }

    /// <summary>
    /// Price holds the whole shop item, as the cashier takes it; Reward holds only the one item on
    /// offer.
    /// </summary>
    private sealed record TraderSlotData(ShopItemModel Price, RewardData Reward);
}
