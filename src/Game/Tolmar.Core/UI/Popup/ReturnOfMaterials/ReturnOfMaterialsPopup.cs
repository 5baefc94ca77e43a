/*
 * Hands the returned items and the closing callback to its view, which calls back only after it
 * has gone back to its hidden state.
 */
using Tolmar.RewardSystem;
using Tools;
using UI.Popup;

namespace Tolmar.Core.UI.Popup.ReturnOfMaterials;

[SceneName(Constants.SceneNames.ReturnOfMaterials)]
public sealed class ReturnOfMaterialsPopup : ClosableViewPopup<List<IRewardItem>>
{
    public ReturnOfMaterialsPopupView viewController = null!;

    protected override void BuildView(List<IRewardItem> input, Action onClose)
    {
        viewController.Build(input);
        viewController.OnClose = onClose;
    }
}
