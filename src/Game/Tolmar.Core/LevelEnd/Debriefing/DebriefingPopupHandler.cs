/*
 * Connects the debriefing screen to the popup system: OnCreate finds the DebriefingGame on the
 * same node, and Process passes it the level result and returns its task.
 */
using Environment.Arena;
using Tools;
using UI.Popup;

[SceneName(Constants.SceneNames.UI_DebriefingGame)]
public sealed class DebriefingPopupHandler : Popup<AfterLevelCompleteAction, LevelCompleteData>
{
    private DebriefingGame DebriefingGame = null!;

    protected override void OnCreate() => DebriefingGame = Node.Require<DebriefingGame>();

    protected override Task<AfterLevelCompleteAction> Process(LevelCompleteData input) => DebriefingGame.Go(input);
}
