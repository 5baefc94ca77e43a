/*
 * Passes the chosen hero and item to the view when the popup opens, and gives the view the
 * callback to invoke once it has closed itself.
 */
using Tolmar.Battle;
using Tools;
using UI.Popup;

namespace Tolmar.Core.UI;

/// <param name="equipment">Selected first; the list holds the items of its type.</param>
public sealed record EquipmentDetailsInput(Character character, Equipment equipment);

[SceneName(Constants.SceneNames.EquipmentDetails)]
public sealed class EquipmentDetailsPopup : ClosableViewPopup<EquipmentDetailsInput>
{
    public EquipmentDetailsPopupView viewController = null!;

    protected override void BuildView(EquipmentDetailsInput input, Action onClose)
    {
        viewController.Build(input.character, input.equipment);
        viewController.OnClose = onClose;
    }
}
