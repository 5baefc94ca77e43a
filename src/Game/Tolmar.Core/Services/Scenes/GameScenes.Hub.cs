/*
 * Opens the hub's popups through PopupManager. Those with neither input nor result share Open,
 * which fills in EmptyT; the chest slot popup also takes a model, and the world selection returns
 * a number.
 */
using Tolmar.Common;
using Tolmar.Core.UI;
using UI.Popup;
using UI.Popup.DailyReward;

namespace Services;

public static partial class GameScenes
{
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

    /// <summary>
    /// The constraint lets in only popups whose input and result are both EmptyT. A popup with a
    /// real input or result has to call PopupManager directly.
    /// </summary>
    private static Task<EmptyT> Open<T>()
        where T : Popup<EmptyT, EmptyT> => PopupManager.OpenPopup<T, EmptyT, EmptyT>(EmptyT.Self);
}
