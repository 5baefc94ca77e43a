namespace UI;

/// <summary>The hero's in-run level bar. Its movements are queued, so that it fills before it empties for the next level.</summary>
public sealed class PlayerLevelProgress : Component
{
    public UiSlider progressSlider = null!;
    public UiText label = null!;
    public float duration = 0.1f;

    private readonly DOTSequencer turboSeq = new();

    public void SetCurrentValue(float value, bool animate)
    {
        if (animate)
        {
            Queue(value, duration);
        }
        else
        {
            progressSlider.Value = value;
        }
    }

    public void ClearValue() => Queue(0, 0);

    public void SetCurrentLevel(int level) => label.Text = $"Lvl.{level}";

    private void Queue(float value, float seconds) =>
        turboSeq.Append(Tween.To(() => progressSlider.Value, next => progressSlider.Value = next, value, seconds).SetTarget(this).OnGameTime());
}
