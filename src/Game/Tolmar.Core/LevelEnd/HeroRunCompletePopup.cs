/*
 * Grows the hero run's progress bar from the last seen section to the furthest one reached, and
 * answers with collect when the back button is clicked. Show computes both positions, resets the
 * widgets through ShowStart and plays Intro; once that completes, GlowLater keeps a glow
 * recurring. The intro, the wait for the next glow and the closing animation share activeSequence,
 * so closing kills whichever of them is current. The glow itself lives in activeEmitSequence,
 * which only the next glow replaces. The callback kept by Show is invoked when the closing
 * animation completes.
 */
using Environment.Arena;

namespace UI.Popup.LevelComplete;

/// <summary>The result of a hero-run battle: the event's bar grows from where the player last saw it to where the run has come.</summary>
public class HeroRunCompletePopup : Component, ILevelCompletePopup
{
    private const float Padding = 6;
    private const float WindowRise = 30;
    private const float IntroDelay = 0.5f;
    private const float GlowInterval = 5;
    private const float IntroGlow = 1;

    public Node newRewardsSign = null!;
    public UiGroup newRewardsCanvasGroup = null!;
    public UiRect fill = null!;
    public UiRect total = null!;
    public UiRect markerContainer = null!;
    public UiGroup markerCanvasGroup = null!;
    public UiText sectionLabel = null!;
    public UiText maxSectionLabel = null!;
    public UiText midSectionLabel = null!;
    public UiButton backButton = null!;
    public UiGroup backgroundCanvasGroup = null!;
    public UiGroup windowCanvasGroup = null!;
    public UiRect windowRect = null!;
    public UiGroup stageCanvasGroup = null!;
    public UiRect stageRect = null!;
    public UiGroup shadowCanvasGroup = null!;
    public UiRect shadowRect = null!;
    public float duration = 0.6f;

    private Action<AfterLevelCompleteAction>? closeCallback;
    private Tween? activeSequence;
    private Tween? activeEmitSequence;

    public void Show(LevelCompleteData data, Action<AfterLevelCompleteAction> callback)
    {
        closeCallback = callback;
        var run = GameServices.Instance.gameEventsModule.HeroRunModule;
        var (seen, reached) = (run.MyData.lastSeenMaxSection, run.MyData.maxSection);
        // DefaultIfEmpty turns an empty reward list into 0, where Max alone would throw.
        var last = run.RewardsModule.Rewards.Select(reward => reward.MaxSection).DefaultIfEmpty().Max();
        // The zero test avoids a division by zero, and the clamp keeps a section beyond the last
        // reward inside the bar. With a total width of 306, a last section of 20 and section 5,
        // the result is 300 * 0.25 = 75.
        float PositionOf(int section) => last == 0 ? 0 : (total.Width - Padding) * Math.Clamp((float)section / last, 0, 1);

        maxSectionLabel.Text = $"{last}";
        // Integer division after adding one rounds the half up: a last section of 15 gives 8, and
        // 20 gives 10.
        midSectionLabel.Text = $"{(last + 1) / 2}";
        newRewardsSign.Active = run.HasUnclaimedReward;
        // The label is one ahead of the stored section while the bar uses the stored number
        // itself, so a seen section of 4 is written as 5.
        ShowStart(PositionOf(seen), seen + 1);
        Play(Intro(PositionOf(seen), PositionOf(reached), seen + 1, reached + 1).OnComplete(GlowLater));
    }

    protected override void OnCreate() => backButton.Clicked += Close;

    /// <summary>
    /// Puts the widgets where Intro expects to pick them up: marker enlarged to 1.5, window raised
    /// by WindowRise, and the groups that fade in at alpha 0. A step added to Intro needs its
    /// starting value here.
    /// </summary>
    private void ShowStart(float position, int section)
    {
        MoveMarker(position);
        sectionLabel.Text = $"{section}";
        markerContainer.Node.LocalScale = new Vector3(1.5f);
        windowRect.AnchoredPosition = windowRect.AnchoredPosition with { Y = WindowRise };
        markerCanvasGroup.Alpha =
            backgroundCanvasGroup.Alpha = windowCanvasGroup.Alpha = stageCanvasGroup.Alpha = newRewardsCanvasGroup.Alpha = 0;
    }

    /// <summary>
    /// Append waits for the step before it, and Join runs beside it. With a duration of 0.6 the
    /// steps take 0.5 + 0.3 + 0.2 + 1 + 0.3 + 0.6 + 1 + 0.3 = 4.2 seconds. The label's cast drops
    /// the fraction, so the final section number appears only when its tween reaches the end.
    /// </summary>
    private TweenSequence Intro(float from, float to, int firstSection, int lastSection) => Tween.Sequence()
        .AppendInterval(IntroDelay)
        .Append(Window(y: 0, alpha: 1))
        .Append(markerContainer.Node.TweenScale(1, duration / 3).SetEase(Ease.OutBack))
        .Join(markerCanvasGroup.TweenAlpha(1, duration / 3))
        .Append(GlowStep(IntroGlow))
        .Append(stageCanvasGroup.TweenAlpha(1, duration / 2).SetEase(Ease.OutQuad))
        .Join(stageRect.TweenAnchoredY(50, duration / 2).SetEase(Ease.OutQuad))
        .Append(Tween.Value(from, to, duration, MoveMarker).SetEase(Ease.InOutQuad))
        .Join(Tween.Value(firstSection, lastSection, duration, section => sectionLabel.Text = $"{(int)section}").SetEase(Ease.OutCirc))
        .Append(GlowStep(IntroGlow))
        .Append(newRewardsCanvasGroup.TweenAlpha(1, duration / 2));

    /// <summary>
    /// Serves both directions: y 0 with alpha 1 opens the window, and WindowRise with alpha 0
    /// closes it. The three tweens share length and easing, so they move as one.
    /// </summary>
    private TweenSequence Window(float y, float alpha) => Tween.Sequence()
        .Append(windowRect.TweenAnchoredY(y, duration / 2).SetEase(Ease.InOutCirc))
        .Join(backgroundCanvasGroup.TweenAlpha(alpha, duration / 2).SetEase(Ease.InOutCirc))
        .Join(windowCanvasGroup.TweenAlpha(alpha, duration / 2).SetEase(Ease.InOutCirc));

    /// <summary>
    /// Going through Play ends an intro or a pending glow first, so neither goes on driving the
    /// window while it fades out.
    /// </summary>
    private void Close() => Play(Window(WindowRise, alpha: 0).OnComplete(() => closeCallback?.Invoke(AfterLevelCompleteAction.collect)));

    private void Play(Tween sequence)
    {
        activeSequence?.Kill();
        activeSequence = sequence.SetTarget(Node);
    }

    private void MoveMarker(float x)
    {
        fill.Width = x;
        markerContainer.AnchoredPosition = markerContainer.AnchoredPosition with { X = x };
    }

    // The pulse runs on its own, so that the next one can cut it short; the intro only waits out its length.
    private TweenSequence GlowStep(float seconds) => Tween.Sequence().AppendCallback(() => Glow(seconds)).AppendInterval(seconds);

    /// <summary>
    /// Re-arms itself on completion, so a glow of 3 seconds starts every 5 and leaves 2 seconds of
    /// rest. It assigns activeSequence directly because the previous tween has just completed and
    /// there is nothing to kill.
    /// </summary>
    private void GlowLater() => activeSequence = Tween.After(GlowInterval, () => Glow(3)).SetTarget(Node).OnComplete(GlowLater);

    private void Glow(float seconds)
    {
        // The old pulse has to go before the scale and alpha are reset, or two tweens would write
        // to the same values.
        activeEmitSequence?.Kill();
        shadowRect.Node.LocalScale = Vector3.One;
        shadowCanvasGroup.Alpha = 1;
        activeEmitSequence = Tween.Sequence()
            .Append(shadowRect.Node.TweenScale(1.5f, seconds).SetEase(Ease.OutCubic))
            .Join(shadowCanvasGroup.TweenAlpha(0, seconds).SetEase(Ease.OutCubic))
            .SetTarget(Node);
    }
}
