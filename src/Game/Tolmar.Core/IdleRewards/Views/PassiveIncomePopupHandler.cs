/*
 * Runs the passive income popup as a scene whose process lasts until the view's Go has ended.
 */
using Tolmar.Common;
using Tools;
using UI.Popup;

[SceneName(Constants.SceneNames.UI_PassiveIncomePopup)]
public sealed class PassiveIncomePopupHandler : Popup<EmptyT, EmptyT>
{
    public PassiveIncomePopup view = null!;

    protected override async Task<EmptyT> Process(EmptyT input)
    {
        await view.Go();
        return EmptyT.Self;
    }
}
