/*
 * Builds the language view and gives it the callback to invoke once it has been hidden.
 */
using Tools;
using UI.Popup;

namespace Tolmar.Core.UI;

[SceneName(Constants.SceneNames.SetLanguage)]
public sealed class SetLanguagePopup : ClosableViewPopup
{
    public SetLanguagePopupView viewController = null!;

    protected override void BuildView(Action onClose)
    {
        viewController.Build();
        viewController.OnClose = onClose;
    }
}
