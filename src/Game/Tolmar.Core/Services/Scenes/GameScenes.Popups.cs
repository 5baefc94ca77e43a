using Environment.Arena;
using Environment.UnconventionalResources;
using Services.IGFeature;
using Tolmar.Common;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using UI.Popup;
using Utils;

namespace Services;

public static partial class GameScenes
{
    public static Task OpenGlobalMessage(string message) => PopupManager.OpenPopup<GlobalMessagePopup, string, EmptyT>(message);

    public static Task<bool> OpenContinueGamePopup() => PopupManager.OpenPopup<BattleStateResumePopup, EmptyT, bool>(EmptyT.Self);

    public static Task<MinigamesResultOut> OpenMinigamesResult(MinigamesResultIn result) =>
        PopupManager.OpenPopup<MinigamesUI, MinigamesResultIn, MinigamesResultOut>(result);

    public static Task<SummaryResult> OpenSummaryPopup(SummaryContext context) =>
        PopupManager.OpenPopup<SummaryPopupHandler, SummaryContext, SummaryResult>(context);

    public static Task<AfterLevelCompleteAction> OpenDebriefingPopup(LevelCompleteData data) =>
        PopupManager.OpenPopup<DebriefingPopupHandler, LevelCompleteData, AfterLevelCompleteAction>(data);

    public static Task<AfterLevelCompleteAction> OpenDebriefingPopupHeroRun(LevelCompleteData data) =>
        PopupManager.OpenPopup<HeroRunCompletePopupHandler, LevelCompleteData, AfterLevelCompleteAction>(data);

    public static Task<bool> OpenBuyItemPopup(ShopItemModel cat) => OpenBuyItemPopup([cat]);

    public static Task<bool> OpenBuyItemPopup(ShopItemModel[] cat) => PopupManager.OpenPopup<BuyItemPopup, ShopItemModel[], bool>(cat);

    public static Task OpenRewardPopup(IEnumerable<IRewardItem> rewardItems) => OpenRewardPopup(null, rewardItems);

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
            Scheduler.AfterGameTime(ReleaseCounters, 1, true);
        }

        static void ReleaseCounters()
        {
            Runtime.ResourceSettings.UnlockResourcesVisual();
            Runtime.EventService.Meta.OnKeyFlushStart.Publish();
        }
    }

    public static async Task<GameFeatureResult> OpenChooseAbilityPopup(int abilitiesCount, bool denyReRoll)
    {
        var type = abilitiesCount switch
        {
            1 => IGFeatureType.Choice1,
            2 => IGFeatureType.Choice2,
            3 => IGFeatureType.Choice3,
            _ => throw new NotSupportedException($"There is no choice of {abilitiesCount} abilities"),
        };
        var choice = IGFeatureModule.GetAbilityChoiceData(type, null, denyReRoll);
        return await Runtime.IGFeatureModule.Go(type, null, new GameFeatureContext { Param = choice });
    }

    /// <summary>Offers the shop item that covers a missing amount; true when it was bought.</summary>
    public static async Task<bool> OpenInsufficentPopup(RewardRecordType type, int amount, OpenShopOrigin origin)
    {
        BlockInputService.UnblockInput(full: true);
        var shop = GameServices.Instance.shopModule;
        shop.OpenShopOrigin = origin;
        var bought = await InsufficentFlow.GetInsufficentPopupOpener(type, amount).Open();
        if (shop.OpenShopOrigin != OpenShopOrigin.main_menu)
        {
            GameServices.Instance.statModule.ReportStorePopupOpen(shop.OpenShopOrigin.ToString());
        }

        return bought;
    }

    public static async Task OpenRateUSPopup()
    {
        var isDone = false;
        AndroidInternalReview.RequestReviewAndroid(_ => isDone = true);
        await Frames.Until(() => isDone);
    }
}
