/*
 * Opens popups and gives the caller a task for the outcome. A plain opener names the popup, input
 * and result types and leaves the rest to PopupManager, and Open shortens that for popups with
 * neither input nor result. Others add steps around the wait: the shortage offer records where the
 * shop was opened from, the ability choice runs through the feature module, the rating request
 * waits for a platform callback, and the reward popup schedules the release of locked counters.
 * OpenUnlessBusy wraps any of them for automatic offers.
 */
using Environment.Arena;
using Environment.UnconventionalResources;
using Services.IGFeature;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Core.UI;
using Tolmar.Core.UI.Popup.ReturnOfMaterials;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using UI.Equipment;
using UI.Events;
using UI.Heroes;
using UI.Popup;
using UI.Popup.DailyReward;
using Utils;

namespace Services;

// The popup openers. Each completes with the popup's result once it has closed.
public static partial class GameScenes
{
    // The hub

    public static Task OpenAchivmentsPopup() => Open<AchievementsPopup>();

    public static Task OpenChestSlotDetailsPopup(ChestSlotModel model) =>
        PopupManager.OpenPopup<ChestDetailsSlotController, ChestSlotModel, EmptyT>(model);

    public static Task OpenDailyReward() => Open<DailyRewardController>();

    public static Task OpenIdlePopup() => Open<PassiveIncomePopupHandler>();

    public static Task OpenLanguage() => Open<SetLanguagePopup>();

    public static Task OpenSettings() => Open<SettingsPopup>();

    public static Task OpenStageRewardsPopup() => Open<StageRewardsViewController>();

    /// <summary>Gives the index of the chosen world, or -1.</summary>
    public static Task<int> OpenWorldsSelection() => PopupManager.OpenPopup<WorldsSelectionPopup, EmptyT, int>(EmptyT.Self);

    /// <summary>For a popup that the hub opens by itself a moment after it appears: the player may have moved on by then, to
    /// another popup, a held press, the loading overlay or a tutorial step, and the offer is then left to its widget.</summary>
    public static Task OpenUnlessBusy(Func<Task> open) =>
        PopupManager.IsAnyPopupShowing || UiInput.IsHeld || LoadingListener.Instance.IsLoadingNow || GameServices.Instance.tutorialService.anyTutorialPlay
            ? Task.CompletedTask
            : open();

    public static Task OpenHeroRunEvent() => Open<HeroRunEventPopup>();

    /// <summary>True when the player confirmed the re-roll.</summary>
    public static Task<bool> OpenHeroRunRerollConfirm(RerollData data) => PopupManager.OpenPopup<RerollPopup, RerollData, bool>(data);

    public static async Task OpenRateUSPopup()
    {
        // Turns a callback into something to await: the callback sets the flag and Frames.Until
        // waits for it. A callback that comes before the wait starts is not lost, since the flag
        // stays set.
        var isDone = false;
        // The callback's argument is dropped, so the caller learns only that the request has
        // ended, not how.
        AndroidInternalReview.RequestReviewAndroid(_ => isDone = true);
        await Frames.Until(() => isDone);
    }

    // Heroes and gear

    public static Task OpenHeroStatsDetails(Character hero) => PopupManager.OpenPopup<HeroStatsDetailsPopup, Character, EmptyT>(hero);

    /// <summary>
    /// The hero and the item travel as one EquipmentDetailsInput, because a popup has a single
    /// input.
    /// </summary>
    public static Task OpenEquipmentDetails(Character hero, Equipment item) =>
        PopupManager.OpenPopup<EquipmentDetailsPopup, EquipmentDetailsInput, EmptyT>(new(hero, item));

    public static Task OpenEquipmentUpgrade(Character hero, Equipment item) =>
        PopupManager.OpenPopup<EquipmentUpgradePopup, EquipmentUpgradeInput, EmptyT>(new(hero, item));

    public static Task OpenReturnOfMaterialsPopup(List<IRewardItem> rewards) =>
        PopupManager.OpenPopup<ReturnOfMaterialsPopup, List<IRewardItem>, EmptyT>(rewards);

    // Buying

    public static Task<bool> OpenBuyItemPopup(ShopItemModel cat) => OpenBuyItemPopup([cat]);

    /// <summary>
    /// The overload for one item wraps it in an array of one and ends up here, so the popup has
    /// only arrays to handle.
    /// </summary>
    public static Task<bool> OpenBuyItemPopup(ShopItemModel[] cat) => PopupManager.OpenPopup<BuyItemPopup, ShopItemModel[], bool>(cat);

    /// <summary>True when the player wants to buy the chest.</summary>
    public static Task<bool> OpenChestPopup(ShopItemModel item) =>
        PopupManager.OpenPopup<ChestDetailsPurchaseController, ShopItemModel, bool>(item);

    /// <param name="source">The item's card, of which the popup shows a copy.</param>
    public static Task<bool> OpenConfirmPurchasePopup(ShopItemModel item, Node source) =>
        PopupManager.OpenPopup<ConfirmPurchasePopup, ConfirmPurchasePopup.InputData, bool>(new(item, source));

    public static Task<bool> OpenEquipmentConfimPurchase(EquipmentPurchaseData data) =>
        PopupManager.OpenPopup<EquipmentConfirmPurchasePopup, EquipmentPurchaseData, bool>(data);

    /// <summary>Offers the shop item that covers a missing amount; true when it was bought.</summary>
    public static async Task<bool> OpenInsufficentPopup(RewardRecordType type, int amount, OpenShopOrigin origin)
    {
        // The player has to be able to answer the popup, so input is unblocked before it opens.
        BlockInputService.UnblockInput(full: true);
        var shop = GameServices.Instance.shopModule;
        // Set before the popup opens, so that whatever runs while it is open already sees the new
        // origin.
        shop.OpenShopOrigin = origin;
        var bought = await InsufficentFlow.GetInsufficentPopupOpener(type, amount).Open();
        // Reads the origin from the shop again instead of using the parameter, so a change made
        // during the wait counts. The report does not depend on whether anything was bought; only
        // main_menu is left out.
        if (shop.OpenShopOrigin != OpenShopOrigin.main_menu)
        {
            GameServices.Instance.statModule.ReportStorePopupOpen(shop.OpenShopOrigin.ToString());
        }

        return bought;
    }

    /// <summary>
    /// Starts the message without waiting for it, so the caller goes on at once, while the popup is
    /// still open.
    /// </summary>
    public static void ReportUnsuccessfulPurchase() => OpenGlobalMessage(Localization.Text("common.unsuccessful_purchase")).Forget();

    // Battles

    public static Task<bool> OpenContinueGamePopup() => PopupManager.OpenPopup<BattleStateResumePopup, EmptyT, bool>(EmptyT.Self);

    public static Task<SummaryResult> OpenSummaryPopup(SummaryContext context) =>
        PopupManager.OpenPopup<SummaryPopupHandler, SummaryContext, SummaryResult>(context);

    public static async Task<GameFeatureResult> OpenChooseAbilityPopup(int abilitiesCount, bool denyReRoll)
    {
        // Accepts 1 to 3: 2 gives Choice2, while 0 or 4 throws. As the method is async, the
        // exception arrives through the returned task and is seen only when that is awaited.
        var type = abilitiesCount switch
        {
            1 => IGFeatureType.Choice1,
            2 => IGFeatureType.Choice2,
            3 => IGFeatureType.Choice3,
            _ => throw new NotSupportedException($"There is no choice of {abilitiesCount} abilities"),
        };
        // This calls a static method of the type, while the next line needs the instance from
        // Runtime and so throws if the services do not exist. Both must get the same type, and
        // denyReRoll reaches the feature only inside this choice data.
        var choice = IGFeatureModule.GetAbilityChoiceData(type, null, denyReRoll);
        return await Runtime.IGFeatureModule.Go(type, null, new GameFeatureContext { Param = choice });
    }

    public static Task<MinigamesResultOut> OpenMinigamesResult(MinigamesResultIn result) =>
        PopupManager.OpenPopup<MinigamesUI, MinigamesResultIn, MinigamesResultOut>(result);

    public static Task<AfterLevelCompleteAction> OpenDebriefingPopup(LevelCompleteData data) =>
        PopupManager.OpenPopup<DebriefingPopupHandler, LevelCompleteData, AfterLevelCompleteAction>(data);

    /// <summary>
    /// Takes and returns the same types as OpenDebriefingPopup, so a caller can pick either and
    /// handle the answer in the same way.
    /// </summary>
    public static Task<AfterLevelCompleteAction> OpenDebriefingPopupHeroRun(LevelCompleteData data) =>
        PopupManager.OpenPopup<HeroRunCompletePopupHandler, LevelCompleteData, AfterLevelCompleteAction>(data);

    // Anywhere

    public static Task OpenGlobalMessage(string message) => PopupManager.OpenPopup<GlobalMessagePopup, string, EmptyT>(message);

    /// <summary>
    /// A null root id stands for a reward that does not come from a loot box.
    /// </summary>
    public static Task OpenRewardPopup(IEnumerable<IRewardItem> rewardItems) => OpenRewardPopup(null, rewardItems);

    /// <summary>
    /// Only the root id is taken from the box; the items shown are those of the reward.
    /// </summary>
    public static Task OpenRewardPopup(LootBox box, RewardData reward) => OpenRewardPopup(box.settings.root, reward.Items);

    /// <summary>A second after it closes, however it ended, the counters that the caller locked show the real amounts again.</summary>
    public static async Task OpenRewardPopup(string? lootBoxRootId, IEnumerable<IRewardItem> rewardItems)
    {
        try
        {
            await PopupManager.OpenPopup<ResourceRewardPopup, ResourceRewardPopup.InputData, EmptyT>(new(rewardItems, lootBoxRootId));
        }
        finally
        {
            // The finally block covers a popup that fails as well as one that closes normally, so
            // the counters do not stay locked. The returned task does not wait for this delay: a
            // caller that continues straight away still finds them locked.
            Scheduler.AfterGameTime(ReleaseCounters, 1, true);
        }

        static void ReleaseCounters()
        {
            // The counters are unlocked before the event goes out, so a listener that runs during
            // Publish finds them unlocked. Runtime is read when the delay is over, so the services
            // must still exist then.
            Runtime.ResourceSettings.UnlockResourcesVisual();
            Runtime.EventService.Meta.OnKeyFlushStart.Publish();
        }
    }

    /// <summary>
    /// Only a popup with EmptyT as both input and result fits the constraint, so using Open for one
    /// that returns a real answer does not compile.
    /// </summary>
    private static Task<EmptyT> Open<T>()
        where T : Popup<EmptyT, EmptyT> => PopupManager.OpenPopup<T, EmptyT, EmptyT>(EmptyT.Self);
}
