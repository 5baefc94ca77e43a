/*
 * Shows a short text that slides and fades in, then fades out without any input. Process starts
 * the sequence and waits for isDone, which Finish sets either as the sequence's last step or when
 * the popup is disabled.
 */
using Tolmar.Common;
using Tools;

namespace UI.Popup;

/// <summary>A one-line notice that slides in, stays a while and fades by itself. It takes a finished, translated text.</summary>
[SceneName(Constants.SceneNames.GlobalMessage)]
public sealed class GlobalMessagePopup : Popup<EmptyT, string>
{
    private const float d1 = 0.3f;
    private const float d2 = 0.3f;
    private const float SlideDistance = 100;

    public UiGroup group = null!;
    public UiRect groupRect = null!;
    public UiText mainText = null!;
    public float duration = 2;

    private TweenSequence? activeSequence;
    private bool isDone;

    public override bool IsModal => false;

    protected override async Task<EmptyT> Process(string input)
    {
        isDone = false;
        mainText.Text = input;
        AnimateOpen();
        await Frames.Until(() => isDone);
        return EmptyT.Self;
    }

    protected override void OnDisable()
    {
        // A killed sequence does not reach its last callback, so Finish is called directly;
        // otherwise Process would keep waiting.
        activeSequence?.Kill();
        Finish();
    }

    private void AnimateOpen()
    {
        activeSequence?.Kill();
        // With duration at 2 the slide takes 2 - 0.3 = 1.7 s and the pause is 2 - 0.6 = 1.4 s. The
        // limits keep a short duration from giving negative times.
        activeSequence = Tween.Sequence()
            .Append(group.TweenAlpha(1, d1).From(0))
            .Join(groupRect.Node.TweenLocalY(0, Maths.Clamp(duration - d2, 0, 3)).From(-SlideDistance).SetEase(Ease.OutCirc))
            .AppendInterval(MathF.Max(0, duration - d1 - d2))
            .Append(AnimateClose())
            .AppendCallback(Finish);
    }

    private TweenSequence AnimateClose() => Tween.Sequence().Append(group.TweenAlpha(0, d2));

    private void Finish()
    {
        activeSequence = null;
        isDone = true;
    }
}
