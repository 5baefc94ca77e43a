/*
 * Fills an offer's banner with its look, prices and discount, then adds the predicted rewards and
 * a countdown. The countdown is a chain in which each run shows the time left and schedules the
 * next, with countdownSub holding the pending run. AfterBuild starts the chain, OnShownAgain
 * restarts it, and hiding or destroying the banner stops it.
 */
using System.Globalization;
using Tolmar.RewardSystem.RewardView;
using Tolmar.UI.Shop;
using Tolmar.UI.Shop.ShopBanner;
using Tools;
using Utils;

namespace Tolmar.Core.UI.Shop;

/// <summary>Drives the banner of a special offer, and counts down to its end.</summary>
public sealed class ShopBannerViewController : ShopItemViewControllerBase
{
    private const float RewardSize = 150;
    private const int TickEverySecondBelow = 80;

    [Transient]
    private IDisposable? countdownSub;

    protected override void ApplyAttributes(IShopItemVisualAttributes attributes, IShopItemView view)
    {
        view.MainImage = attributes.MainImage;
        view.Title = attributes.Title is { } term ? Localization.Text(term) : null;
        view.Quality = attributes.Quality;
    }

    protected override void ApplyData(ShopItemModel item, IShopItemView view)
    {
        view.Price = item.Price.FormattedPrice;
        view.PreviousPrice = item.Price.PriceBeforeDiscount;
        view.DiscountPercent = item.Price.PrettyDiscount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void AfterBuild()
    {
        if (View is ShopItemViewBannerGear { rewardsContainer: { } container })
        {
            foreach (var reward in Model.Reward.PredictedReward.Guaranteed)
            {
                Runtime.RewardModule.BuildPredictView(reward, RewardViewType.Default, container, RewardSize, RewardSize);
            }
        }

        Countdown();
    }

    // The crossed-out price is in the store's money too, so it changes with the price.
    protected override void HandlePriceChange() => ApplyData(Model, View);

    protected override void OnShownAgain()
    {
        base.OnShownAgain();
        Countdown();
    }

    protected override void OnDisable() => countdownSub?.Dispose();

    protected override void BeforeDestroy() => countdownSub?.Dispose();

    private void Countdown()
    {
        // Dropping the pending run first keeps a restart from leaving two chains going.
        countdownSub?.Dispose();
        // Exactly zero still counts as running. Below zero the text is cleared and no further run
        // is scheduled.
        if (Model.Available.ExpiresAt - TimeUtils.NowDateTime is not { Ticks: >= 0 } remaining)
        {
            View.Timer = "";
            return;
        }

        View.Timer = remaining.GetReadableDuration();
        // With 90 seconds left the next run comes after 60, at about 30 seconds, and from there on
        // the text changes every second.
        countdownSub = Scheduler.AfterGameTime(Countdown, remaining.TotalSeconds < TickEverySecondBelow ? 1 : 60, unscaled: true);
    }
}
