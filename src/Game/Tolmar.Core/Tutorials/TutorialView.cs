/*
 * Shows one tutorial at a time by observing its model. Represent drops the previous tutorial and
 * subscribes a frame later; each new mark element then goes through a chain: the shade opens, the
 * element is awaited, the shade closes on it, and the message pops up after a delay. The next step
 * can arrive at any point of that chain, so callbacks check that their step is still current and
 * pending waits are cancelled. Input blocking runs beside it and is retried when the element
 * appears late.
 */
using Tolmar.UI;
using Tools;
using Utils;

/// <summary>The overlay that draws the playing tutorial's step and limits input to the element that the step is about.</summary>
public sealed class TutorialView : Component
{
    private const float MessageDelay = 0.4f;
    private const int BlockRetryFrames = 5;

    public Node m_content = null!;
    public UiGroup m_canvasGroup = null!;
    public UiCanvas m_canvas = null!;
    public UiImage m_fade = null!;
    public ShadeCarve m_shadeCarve = null!;

    /// <summary>Follows the middle of the marked element.</summary>
    public Node m_markerGo = null!;

    public Node m_messageGo = null!;
    public UiRect m_messagePosDelta = null!;
    public UiText m_title = null!;
    public UiText m_message = null!;

    private readonly List<IDisposable> subscriptions = [];
    private TutorialService service = null!;
    private TutorialModel? model;
    private Popover popover = null!;
    private UIMarker? followed;
    private IDisposable? inputBlock;
    private IDisposable? pendingStep;
    private Tween? fadeTween;
    /// <summary>
    /// The largest int means that no subscription is due. Any smaller value implies a model, since
    /// Represent and Dispose set both together.
    /// </summary>
    private int subscribeAtFrame = int.MaxValue;

    public void Init(TutorialService tutorials) => service = tutorials;

    public bool IsRepresentMe(TutorialModel tutorial) => model == tutorial;

    public void Represent(TutorialModel tutorial)
    {
        Dispose();
        model = tutorial;
        m_canvas.ReceivesInput = true;
        // Set after Dispose, which resets it. If called in frame 100, the properties are observed
        // from frame 101 on.
        subscribeAtFrame = Time.Frame + 1;
    }

    public void Dispose()
    {
        subscriptions.DisposeAll();
        pendingStep?.Dispose();
        ReleaseInput();
        m_shadeCarve.Dispose();
        (model, followed, subscribeAtFrame, m_canvas.ReceivesInput) = (null, null, int.MaxValue, false);
        if (this.IsAlive() && Node.ActiveInScene)
        {
            Fade(false);
        }
    }

    public void Fade(bool shown)
    {
        // Switched on before fading in, but left on while fading out; the tween's end sets the
        // final state.
        m_content.Active |= shown;
        fadeTween?.Kill();
        fadeTween = m_canvasGroup.TweenAlpha(shown ? 1 : 0, Constants.Animations.DefaultFadeDuration)
            .SetEase(Ease.InCirc)
            .OnComplete(() => m_content.Active = shown);
    }

    public Origin GetIntelligenceTailOrigin() => popover.Rect.OriginBelow();

    protected override void OnStart()
    {
        popover = m_messageGo.GetInChildren<Popover>(includeInactive: true)!;
        // Registering calls Init, which sets the service field that the next line reads.
        GameServices.Instance.tutorialService.TutorialView = this;
        if (!service.interruptTutorials && service.TutorialModels.FindLast(tutorial => tutorial is { IsPassive: false, IsPlay.Value: true }) is { } playing)
        {
            Represent(playing);
        }
    }

    protected override void OnDestroy() => Dispose();

    protected override void OnFrame()
    {
        if (Time.Frame >= subscribeAtFrame)
        {
            subscribeAtFrame = int.MaxValue;
            Subscribe(model!);
        }

        if (followed is not null)
        {
            m_markerGo.Position = (followed.GetRect().Center * Screen.Size).XY0;
        }

        // While another screen covers the marked element, there is nothing to point at.
        var isVisible = followed is null || followed.IsReachable();
        m_shadeCarve.m_rawImage.Enabled = isVisible;
        m_markerGo.Active = isVisible && followed is not null;
    }

    private void Subscribe(TutorialModel tutorial) => subscriptions.AddRange(
        tutorial.IsPlay.Subscribe(Fade, true),
        tutorial.IsFade.Subscribe(Darken, true),
        tutorial.CurrentStepMarkElement.Subscribe(Highlight, true),
        tutorial.BlockInputTarget.Subscribe(BlockInput, true));

    private void Darken(bool isDark)
    {
        m_fade.Node.Active |= isDark;
        m_fade.TweenAlpha(isDark ? Constants.Animations.DefaultFadeAlpha : 0, Constants.Animations.DefaultFadeDuration)
            .OnComplete(() => m_fade.Node.Active = isDark);
    }

    private void Highlight(string? markerId)
    {
        pendingStep?.Dispose();
        followed = null;
        m_messageGo.Active = false;
        popover.Hide();
        m_shadeCarve.Node.Active |= markerId is not null;
        m_shadeCarve.UnCarveSmooth(() =>
        {
            // While the shade was opening the step may have changed; then the newer Highlight call
            // carries on and this one stops.
            if (model?.CurrentStepMarkElement.Value != markerId)
            {
                return;
            }

            // A step without a mark element ends here and shows no message, since only the end of
            // a carve opens one.
            if (markerId is null)
            {
                m_shadeCarve.Node.Active = false;
                m_shadeCarve.Dispose();
            }
            else
            {
                pendingStep = Scheduler.WaitUntil(() => PointAt(FindShown(markerId)!), () => FindShown(markerId) is not null);
            }
        });
    }

    /// <summary>
    /// Skips elements without a real size, such as one not laid out yet: 0 by 0 or 1 by 1 gives at
    /// most 1 and does not count.
    /// </summary>
    private UIMarker? FindShown(string id) =>
        service.UiMarkers.FirstOrDefault(marker => marker.Id == id && marker.Shape is { } shape && shape.Width * shape.Height > 1);

    private void PointAt(UIMarker marker)
    {
        followed = marker;
        m_shadeCarve.StartCarveSmooth(marker, () =>
        {
            // Highlight and Dispose clear followed, so a carve that ends late opens no outdated
            // message, and a match also means that model is set.
            if (followed == marker)
            {
                OnCarve(model!);
            }
        });

        // A marker in a popup appears long after its step began, and only then can input be limited to it.
        if (inputBlock is null)
        {
            BlockInput(model!.BlockInputTarget.Value);
        }
    }

    private void OnCarve(TutorialModel tutorial)
    {
        m_messagePosDelta.AnchoredPosition = tutorial.CurrentMessagePosDelta.Value;
        popover.transformOrigin = tutorial.TailOrigin.Value;
        if (tutorial.CurrentStepMessage.Value is not { Length: > 0 } message)
        {
            return;
        }

        m_message.Text = Localization.Text(message);
        m_title.Text = tutorial.CurrentStepTitle.Value is { Length: > 0 } title ? Localization.Text(title) : "";
        m_messageGo.Active = true;
        // Held in pendingStep as well, so the next Highlight or Dispose cancels a message that has
        // not popped up yet.
        pendingStep = Scheduler.AfterGameTime(ShowPopover, MessageDelay, unscaled: true);

        void ShowPopover()
        {
            popover.transformOrigin = tutorial.IsIntelligenceTailOrigin ? GetIntelligenceTailOrigin() : popover.transformOrigin;
            popover.Build();
            popover.Show();
        }
    }

    private void BlockInput(string? markerId)
    {
        // Runs for null too, which leaves input free. Otherwise a missing marker gets one more try
        // after five frames, and another when PointAt finds it.
        ReleaseInput();
        if (markerId is not null && !TryBlock(markerId))
        {
            Scheduler.AfterFrame(() => TryBlock(markerId), BlockRetryFrames);
        }
    }

    private bool TryBlock(string markerId)
    {
        // The target is compared again because a retry may run after the step has changed or the
        // overlay has been released.
        if (model?.BlockInputTarget.Value == markerId && service.UiMarkers.FirstOrDefault(marker => marker.Id == markerId) is { } found)
        {
            inputBlock = BlockInputService.BlockInput(model.IsSafeBlockInput.Value, found);
        }

        return inputBlock is not null;
    }

    private void ReleaseInput()
    {
        inputBlock?.Dispose();
        inputBlock = null;
    }
}
