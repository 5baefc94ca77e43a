/*
 * Ties the hero details popup to its scene and hands the hero and the close action over to its
 * view.
 */
using Tolmar.Battle;
using Tolmar.Core.UI;
using Tools;
using UI.Popup;

namespace UI.Heroes;

[SceneName(Constants.SceneNames.HeroStatsDetails)]
public sealed class HeroStatsDetailsPopup : ClosableViewPopup<Character>
{
    public HeroStatsDetailsPopupView viewController = null!;

    protected override void BuildView(Character input, Action onClose)
    {
        viewController.Build(input);
        viewController.OnClose = onClose;
    }
}
