/*
 * Presents a lost level: the stage badge first, then the beaten players, then the loot together
 * with a label for a new best. The base class fades the window in, calls Present and handles
 * closing.
 */
using Environment.Arena;

/// <summary>The stand-alone window of a lost level. It never offers to double the loot.</summary>
public sealed class LevelFailedPopup : LevelResultWindow
{
    public UiText newBest = null!;

    public void SetNewBest(bool shown)
    {
        newBest.Node.Active = shown;
        newBest.Alpha = 0;
        if (shown)
        {
            newBest.TweenAlpha(1, 0.2f);
            newBest.Node.PunchScale(new Vector3(0.1f), 0.3f).SetDelay(0.1f);
        }
    }

    public void ShowDebug() =>
        ShowWithSampleLoot(new LevelCompleteData { currentChapter = 3, stageReached = 45, isNewBest = true, x2Allowed = true });

    /// <summary>
    /// Show calls this before the fade-in, so a label left from an earlier showing is hidden in
    /// time.
    /// </summary>
    public override void Dispose()
    {
        SetNewBest(false);
        base.Dispose();
    }

    protected override void Present(LevelCompleteData data)
    {
        Runtime.SoundsManager.UI.PlayUIElementAppear();
        ShowStage(data, isDone: false, () =>
        {
            SetNewBest(data.isNewBest);
            // The copy switches doubling off whatever the data says, so no handler is passed for
            // it.
            PickedItems.Show(data with { x2Allowed = false }, HandleCollect, null);
        });
    }
}
