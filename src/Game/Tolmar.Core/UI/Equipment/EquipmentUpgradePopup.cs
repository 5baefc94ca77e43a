/*
 * Opens the upgrade screen as a popup: the input's character and item go to the view, which does
 * the work and gets the callback that closes the popup.
 */
using Tolmar.Battle;
using Tools;
using UI.Popup;

namespace Tolmar.Core.UI;

/// <param name="equipment">The item to rank up.</param>
public sealed record EquipmentUpgradeInput(Character character, Equipment equipment);

[SceneName(Constants.SceneNames.EquipmentUpgrade)]
public sealed class EquipmentUpgradePopup : ClosableViewPopup<EquipmentUpgradeInput>
{
    public EquipmentUpgradePopupView viewController = null!;

    protected override void BuildView(EquipmentUpgradeInput input, Action onClose)
    {
        viewController.Build(input.character, input.equipment);
        viewController.OnClose = onClose;
    }
}
