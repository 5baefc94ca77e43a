using Tolmar.SharedLatestModules.CommonModule;
using UI.Popup;

namespace UI.Equipment;

/// <param name="id">The name of the piece of gear.</param>
public readonly record struct EquipmentPurchaseData(string id, Quality quality, ShopItemModel model);

/// <summary>Asks whether to buy a piece of gear. It only answers: the shop does the buying.</summary>
[SceneName(Tools.Constants.SceneNames.EquipmentConfirmPurchase)]
public sealed class EquipmentConfirmPurchasePopup : Popup<bool, EquipmentPurchaseData>
{
    public EquipmentConfirmPurchasePopupView viewController = null!;

    private bool? result;

    protected override async Task<bool> Process(EquipmentPurchaseData input)
    {
        result = null;
        viewController.Build(input);
        viewController.OnConfirm = () => result = true;
        viewController.OnClose = () => result = false;
        await Frames.Until(() => result.HasValue);
        return result == true;
    }
}
