/*
 * Animates a stage number from zero and tells the caller when the count is done. Show resets the
 * badge through Dispose, so a running count stops and the wings grow from nothing each time. For a
 * finished level the wings spread during the count, and the number then gives way to a localized
 * text.
 */
using System.Collections;
using System.Globalization;
using UI;

/// <summary>The badge of a level-end window. It counts up to the stage reached, and spreads its wings for a finished level.</summary>
public sealed class StageHexa : Component
{
    private const string maxLocalizeKey = "levelend.max";
    private const float CountTime = 0.5f;

    public UiText? stageLabel;
    public UiText chapterLabel = null!;
    public Node wings = null!;

    public void Show(int stage, int chapter, bool isDone, Action onCounted)
    {
        Dispose();
        chapterLabel.Text = Localization.Text("stagerewards.chapter", chapter);
        if (isDone)
        {
            wings.Active = true;
            wings.TweenScale(1, CountTime).SetEase(Ease.Linear);
        }

        StartRoutine(Count(stage, isDone, onCounted));
    }

    public void Dispose()
    {
        StopAllRoutines();
        wings.Scaled(0).Inactive();
        stageLabel?.Text = "0";
    }

    private IEnumerator Count(int stage, bool isDone, Action onCounted)
    {
        yield return AnimationPack.CountTo(0, stage, value => stageLabel?.Text = value.ToString(CultureInfo.InvariantCulture), CountTime);
        // The caller goes on as soon as the number stands; the swap to the text below does not
        // hold it up.
        onCounted();
        if (isDone && stageLabel is not null)
        {
            yield return Frames.Skip(5);
            stageLabel.Text = Localization.Text(maxLocalizeKey);
            stageLabel.Node.PunchScale(new Vector3(0.1f), 0.5f);
        }
    }
}
