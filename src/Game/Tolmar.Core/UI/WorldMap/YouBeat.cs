using UI;

/// <summary>The line of a level's end that tells what share of players the player has beaten.</summary>
public sealed class YouBeat : Component, IDisposable
{
    private const string youBeatLocalizeKey = "levelend.youbeat";

    public SmoothAppearenceElement Element = null!;
    public UiText YouBeatLabel = null!;

    public void Show(int chapter, int stage, Action? callback)
    {
        Element.Show(callback);
        var percent = YouBeatCalculator.CurrentBeatPercent(chapter, stage);
        StartRoutine(AnimationPack.CountTo(0, percent, Write, 1.5f * Element.defaultAnimationDuration));
    }

    public void Dispose()
    {
        StopAllRoutines();
        Element.Hide();
        YouBeatLabel.Text = "";
    }

    private void Write(int percent) => YouBeatLabel.Text = Localization.Text(youBeatLocalizeKey, percent);
}
