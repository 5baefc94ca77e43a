/*
 * Fades a label out while lifting it, swaps the text, and fades it back in; a scheduled second run
 * restores the original. OnStart records the original text and height, so SwitchTo must come after
 * it.
 */
using Utils;

namespace UI.UITools;

/// <summary>Shows another text in a label for two seconds.</summary>
public sealed class TempTextSwitch : UiComponent
{
    private const float StepDuration = 0.1f;
    private const float Lift = 10;
    private const float ShownFor = 2;

    public UiText label = null!;
    public UiRect container = null!;
    public UiGroup cg = null!;

    private string originalText = "";
    private Tween? currentSequence;
    private IDisposable? unsub;
    private float initialY;

    public void SwitchTo(string tempText)
    {
        // Cancels the pending return, so a repeated call gets its full showing time.
        unsub?.Dispose();
        currentSequence?.Kill();
        // Treats the argument as a localization key first and shows it as it stands if the
        // translation is missing or empty.
        Animate(Localization.Find(tempText) is { Length: > 0 } translated ? translated : tempText);
        unsub = Scheduler.AfterGameTime(() => Animate(originalText), ShownFor, true);
    }

    protected override void OnStart() => (originalText, initialY) = (label.Text, container.Node.LocalPosition.Y);

    protected override void OnDestroy() => unsub?.Dispose();

    /// <summary>
    /// Heights are measured from initialY, so interrupted runs do not add up to a drift.
    /// </summary>
    private void Animate(string text) => currentSequence = Tween.Sequence()
        .Append(cg.TweenAlpha(0, StepDuration))
        .Join(container.Node.TweenLocalY(initialY + Lift, StepDuration))
        .AppendCallback(() => label.Text = text)
        .Append(cg.TweenAlpha(1, StepDuration))
        .Join(container.Node.TweenLocalY(initialY, StepDuration));
}
