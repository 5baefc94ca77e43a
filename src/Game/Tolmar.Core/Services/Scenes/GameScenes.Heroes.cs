/*
 * Opens the popups about a hero, a piece of equipment and returned materials. Each passes one
 * input to PopupManager and returns a plain Task, as the EmptyT result has nothing to tell the
 * caller.
 */
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Core.UI;
using Tolmar.Core.UI.Popup.ReturnOfMaterials;
using Tolmar.RewardSystem;
using UI.Heroes;

namespace Services;

public static partial class GameScenes
{
    public static Task OpenHeroStatsDetails(Character hero) => PopupManager.OpenPopup<HeroStatsDetailsPopup, Character, EmptyT>(hero);

    /// <summary>
    /// OpenPopup takes a single input, so the hero and the item are wrapped in one
    /// EquipmentDetailsInput.
    /// </summary>
    public static Task OpenEquipmentDetails(Character hero, Equipment item) =>
        PopupManager.OpenPopup<EquipmentDetailsPopup, EquipmentDetailsInput, EmptyT>(new(hero, item));

    public static Task OpenEquipmentUpgrade(Character hero, Equipment item) =>
        PopupManager.OpenPopup<EquipmentUpgradePopup, EquipmentUpgradeInput, EmptyT>(new(hero, item));

    public static Task OpenReturnOfMaterialsPopup(List<IRewardItem> rewards) =>
        PopupManager.OpenPopup<ReturnOfMaterialsPopup, List<IRewardItem>, EmptyT>(rewards);
}
