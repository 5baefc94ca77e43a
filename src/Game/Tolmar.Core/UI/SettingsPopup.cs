/*
 * Builds the settings view before handing it the close callback, which the view's close button
 * later invokes.
 */
using Tools;
using UI.Popup;

namespace Tolmar.Core.UI;

[SceneName(Constants.SceneNames.Settings)]
public sealed class SettingsPopup : ClosableViewPopup
{
    public SettingsPopupView viewController = null!;

    protected override void BuildView(Action onClose)
    {
        viewController.Build();
        viewController.OnClose = onClose;
    }
}
