/// <summary>A list element with a chapter and a stage, which grows wings when it is selected.</summary>
public sealed class StageRewardElement : Component
{
    private const float NotSelectedSize = 0.7f;

    public UiText chapter = null!;
    public UiText stage = null!;
    public Node wings = null!;
    public Node content = null!;

    /// <summary>
    /// Null until the first SetState, which sets the look at once; later calls animate, and only on
    /// a change.
    /// </summary>
    private bool? lastState;
    /// <summary>
    /// Null until SetupView, so UpdateSelected passes over an element without data.
    /// </summary>
    private int? modelIndex;

    public void SetupView(string chapterText, string stageText, bool selected, int index)
    {
        (chapter.Text, stage.Text, modelIndex) = (chapterText, stageText, index);
        SetState(selected);
    }

    public void SetState(bool selected)
    {
        var size = selected ? 1 : NotSelectedSize;
        if (lastState is null)
        {
            wings.Active = selected;
            content.LocalScale = new Vector3(size);
        }
        else if (lastState != selected)
        {
            // Wings must be active before they can grow. On deselecting, the flag stays as it is
            // so that the shrinking can be seen.
            wings.Active |= selected;
            // Growing starts from an explicit zero, because a first call with selected false only
            // hides the wings and leaves their scale untouched.
            wings.TweenScale(selected ? 1 : 0, 0.5f).From(selected ? Vector3.Zero : wings.LocalScale).SetEase(Ease.Linear);
            content.TweenScale(size, 0.4f).SetEase(selected ? Ease.InCirc : Ease.Linear);
        }

        lastState = selected;
    }

    public void UpdateSelected(int selectedIndex)
    {
        if (modelIndex is { } index)
        {
            SetState(index == selectedIndex);
        }
    }
}
