using UI.Equipment;
using UI.Popup;

namespace Services;

public static partial class GameScenes
{
    /// <summary>True when the player wants to buy the chest.</summary>
    public static Task<bool> OpenChestPopup(ShopItemModel item) =>
        PopupManager.OpenPopup<ChestDetailsPurchaseController, ShopItemModel, bool>(item);

    /// <param name="source">The item's card, of which the popup shows a copy.</param>
    public static Task<bool> OpenConfirmPurchasePopup(ShopItemModel item, Node source) =>
        PopupManager.OpenPopup<ConfirmPurchasePopup, ConfirmPurchasePopup.InputData, bool>(new(item, source));

    public static Task<bool> OpenEquipmentConfimPurchase(EquipmentPurchaseData data) =>
        PopupManager.OpenPopup<EquipmentConfirmPurchasePopup, EquipmentPurchaseData, bool>(data);

    public static void ReportUnsuccessfulPurchase() => OpenGlobalMessage(Localization.Text("common.unsuccessful_purchase")).Forget();
}
