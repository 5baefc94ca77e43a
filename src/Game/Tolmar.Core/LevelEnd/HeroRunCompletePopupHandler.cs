using Environment.Arena;
using Tools;
using UI.Popup;

/// <summary>Opens the hero run's result screen, which stands on the same node, as a popup.</summary>
[SceneName(Constants.SceneNames.HeroRunComplete)]
public sealed class HeroRunCompletePopupHandler : Popup<AfterLevelCompleteAction, LevelCompleteData>
{
    private ILevelCompletePopup HeroRunCompletePopup = null!;

    protected override void OnCreate() => HeroRunCompletePopup = Node.Require<ILevelCompletePopup>();

    protected override async Task<AfterLevelCompleteAction> Process(LevelCompleteData input)
    {
        AfterLevelCompleteAction? answer = null;
        HeroRunCompletePopup.Show(input, action => answer = action);
        await Frames.Until(() => answer.HasValue);
        return answer!.Value;
    }
}
