/*
 * Takes a tap on a card through to a finished purchase. HandleItemClick checks and confirms,
 * TryToPurchase marks the card, blocks input and locks the resource display, Purchase runs the
 * shop's intent, Present shows the reward, and EndPurchase releases everything on success and
 * failure alike. Meanwhile the active ids keep IsBusy true, which refuses other purchases and
 * makes OnFrame and DestroyItemIfNeeded hold back changes to the list.
 */
using Services;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Shop;
using UI.Main;
using Utils;

namespace Tolmar.Core.UI.Shop;

public sealed partial class ShopViewController
{
    private const float SuccessShownFor = 0.5f;

    private string? activePurchaseId;
    private string? activeResourcesAnimationId;
    private IDisposable? unblockInput;

    /// <summary>A purchase or its fly-in runs.</summary>
    public bool IsBusy => activePurchaseId is not null || activeResourcesAnimationId is not null;

    /// <summary>
    /// Items with these currencies skip Confirm and go straight to the purchase.
    /// </summary>
    private static bool IsInstantPurchase(ShopItemModel item) =>
        item.Price.CommonPriceModel.Currency is Currency.Adv or Currency.Fiat or Currency.Free;

    private static Task<bool> Confirm(ShopItemModel item, Node card)
    {
        // Tested before the reward, so a chest whose first guaranteed reward is gear still opens
        // the chest popup.
        if (item.Category == ShopCategory.Chests)
        {
            return GameScenes.OpenChestPopup(item);
        }

        return item.Reward.PredictedReward.Guaranteed is [EquipmentGuaranteedReward { Name: { Length: > 0 } name }, ..]
            ? GameScenes.OpenEquipmentConfimPurchase(new(name, Runtime.BattleModule.EquipmentMetaInfo(name).quality, item))
            : GameScenes.OpenConfirmPurchasePopup(item, card);
    }

    /// <summary>The reward, or none when the item was not bought; the player has then been told why.</summary>
    private static async Task<RewardData?> Purchase(ShopItemModel item)
    {
        // Read before the purchase, which can change it. If the count goes from 1 to 2, the test 2
        // <= 1 below fails and no failure is reported, though the method still returns null.
        var adsBefore = item.Price.CommonPriceModel.PriceAdv.AdTicketsCount;
        var hasNoAd = GameServices.Instance.cashierModule.CanBuy(item).CantBuyReason.OfType<CantBuyNoInternetReason>().Any();
        // If the intent ends without giving an answer, this default fails the test below and
        // counts as not bought.
        PurchaseResult result = default;
        await Scheduler.RunTask(Shop.PurchaseIntent(item.Id, answer => result = answer));
        if (result is { isSuccessful: true, finallyPurchased: true })
        {
            return result.rewardData;
        }

        // The cashier's own notice of a missing ad must not be replaced, and an ad that counts toward the item is no failure.
        if (!hasNoAd && item.Price.CommonPriceModel.PriceAdv.AdTicketsCount <= adsBefore)
        {
            GameScenes.ReportUnsuccessfulPurchase();
        }

        return null;
    }

    private static async Task AnimateSimpleResources(RewardData reward, UiRect card)
    {
        // Without counters in the scene, or if no routine starts, the method returns at once and
        // the purchase ends without a fly-in.
        if (Scenes.Find<LootReceiveAnimated>() is { } counters
            && counters.StartRoutine(counters.AnimateReceiveResources(reward.Items, card.Node)) is { } flight)
        {
            await flight;
        }
    }

    private bool CanTryToPurchase(ShopItemModel item) => !item.Available.Purchased && !IsBusy;

    private async Task HandleItemClick(ShopItemModel item, ShopItemViewControllerBase card, UiRect rect)
    {
        // The check is repeated because Confirm waits for the player: meanwhile the item may have
        // been bought, another purchase may have begun, or a rebuild may have destroyed the card.
        if (CanTryToPurchase(item) && (IsInstantPurchase(item) || await Confirm(item, card.Node)) && CanTryToPurchase(item) && card.IsAlive())
        {
            await TryToPurchase(item, card, rect);
        }
    }

    private async Task TryToPurchase(ShopItemModel item, ShopItemViewControllerBase card, UiRect rect)
    {
        card.SetState(ShopItemState.Processing);
        // Set before the first await, so that a second tap already finds the shop busy.
        activePurchaseId = item.Id;
        unblockInput = BlockInputService.BlockInput(safe: true);
        Runtime.ResourceSettings.LockResourcesVisual();
        try
        {
            if (await Purchase(item) is { } reward)
            {
                // The card turns to Success only after the presentation has ended. Until then the
                // shop stays busy, so the list is not rebuilt under the animation.
                await Present(reward, item, rect);
                card.OrNull()?.SetState(ShopItemState.Success);
            }
        }
        catch (Exception failure)
        {
            // The id is still set here, since the finally block that clears it runs after this
            // one.
            logger.Error(failure, "Exception on purchase" + activePurchaseId);
            GameScenes.ReportUnsuccessfulPurchase();
        }
        finally
        {
            EndPurchase(item, card);
        }
    }

    private void EndPurchase(ShopItemModel item, ShopItemViewControllerBase card)
    {
        // A card still in Processing got no reward and goes back to Default. Success is left alone
        // for Settle to replace later.
        if (card.IsAlive() && card.State == ShopItemState.Processing)
        {
            card.SetState(ShopItemState.Default);
        }

        // Must come before DestroyItemIfNeeded below, which would find the shop busy and queue the
        // item instead of removing its card.
        activePurchaseId = activeResourcesAnimationId = null;
        UnblockInput();
        Runtime.ResourceSettings.UnlockResourcesVisual();
        // An item still on sale keeps its card, which shows the outcome for half a second before
        // Settle refreshes it. One that has gone off sale loses its card right away.
        if (item.Available.Exist.Value)
        {
            Scheduler.AfterGameTime(Settle, SuccessShownFor, unscaled: true);
        }
        else
        {
            DestroyItemIfNeeded(item);
        }

        // The same card may be in its next purchase by then.
        void Settle()
        {
            if (card.IsAlive() && activePurchaseId != item.Id)
            {
                card.UpdatePurchased();
            }
        }
    }

    /// <summary>
    /// Picks the presentation by category. A daily deal with 20 gems flies to the counters, while
    /// one without coins, gems or energy opens the reward popup, as other categories do.
    /// </summary>
    private Task Present(RewardData reward, ShopItemModel item, UiRect card) => item.Category switch
    {
        ShopCategory.Invisible => Task.CompletedTask,
        ShopCategory.Gems or ShopCategory.Coins or ShopCategory.Energy => ShowSimpleResourceCollection(reward, item, card),
        ShopCategory.DailyDeals when reward.CoinsCount > 0 || reward.GemsCount > 0 || reward.EnergyCount > 0 =>
            ShowSimpleResourceCollection(reward, item, card),
        _ => ShowResourceCollection(reward, item),
    };

    private Task ShowResourceCollection(RewardData reward, ShopItemModel item)
    {
        // Input is released early because the player has to use the popup. The purchase id stays
        // set, so the shop is still busy.
        UnblockInput();
        return item.Reward.LootBox is { } box ? GameScenes.OpenRewardPopup(box, reward) : GameScenes.OpenRewardPopup(reward.Items);
    }

    private Task ShowSimpleResourceCollection(RewardData reward, ShopItemModel item, UiRect card)
    {
        if (item.Category is ShopCategory.Gems or ShopCategory.Coins)
        {
            Runtime.SoundsManager.UI.PlayResourceBuy(item.Category == ShopCategory.Gems ? RewardRecordType.Gem : RewardRecordType.Coin);
        }

        activeResourcesAnimationId = item.Id;
        return AnimateSimpleResources(reward, card);
    }

    private void UnblockInput()
    {
        unblockInput?.Dispose();
        // Clearing the field makes a second call harmless: the popup path calls this once and
        // EndPurchase calls it again.
        unblockInput = null;
    }
}
