/*
 * Plays the victory jingle, then hands ShowStage a callback that opens the loot list. The answer
 * starts as collect and turns into collectX2 once the list reports a watched ad. Dispose resets
 * it, so a window shown again does not carry over an earlier doubling.
 */
using Environment.Arena;

/// <summary>The stand-alone window of a won level.</summary>
public sealed class LevelSuccessPopup : LevelResultWindow
{
    private AfterLevelCompleteAction afterLevelCompleteAction = AfterLevelCompleteAction.collect;

    protected override AfterLevelCompleteAction Answer => afterLevelCompleteAction;

    public void OnX2Done() => afterLevelCompleteAction = AfterLevelCompleteAction.collectX2;

    public void ShowDebug() => ShowWithSampleLoot(new LevelCompleteData { currentChapter = 2, stageReached = 50, isWin = true, x2Allowed = true });

    public override void Dispose()
    {
        base.Dispose();
        afterLevelCompleteAction = AfterLevelCompleteAction.collect;
    }

    protected override void Present(LevelCompleteData data)
    {
        Runtime.SoundsManager.UI.PlayJingleVictory();
        ShowStage(data, data.isWin, () => PickedItems.Show(data, HandleCollect, OnX2Done));
    }
}
