/*
 * Fades a full-screen background in and out around a load and feeds a progress bar, either its own
 * or one handed in with the request. OnCreate subscribes OnLoading and OnLoadingStep to the
 * loading channels, and OnDestroy disposes of both subscriptions. The flag behind IsLoadingNow
 * makes repeated show or hide requests harmless, and GameScenes.ChangeToBattleMap reads it to
 * decide whether it must raise the cover itself.
 */
namespace Services;

/// <summary>The overlay that covers a level load. It lives through all scene changes and is driven by the two loading channels.</summary>
public sealed class LoadingListener : Component
{
    /// <summary>
    /// Keep this within the 0.3 s that ChangeToBattleMap waits, or the level may appear before the
    /// cover is opaque.
    /// </summary>
    private const float FadeTime = 0.2f;

    public UiImage background = null!;
    public UiText text = null!;
    public LoadingProgressBar localProgressBar = null!;

    private readonly List<Subscription> _subscriptions = [];
    private LoadingProgressBar? currentProgressBar;
    private bool started;
    private Tween? backFaceout;

    static LoadingListener() => Statics.OnReset(() => (Instance, IsDisabled) = (null!, false));

    public static LoadingListener Instance { get; private set; } = null!;

    /// <summary>Keeps the overlay out of the start-up screen's way.</summary>
    public static bool IsDisabled { get; set; }

    public bool IsLoadingNow => started;

    protected override void OnCreate()
    {
        Instance = this;
        background.Alpha = 0;
        background.Node.Active = false;
        localProgressBar.IsVisible = false;
        _subscriptions.Add(Runtime.EventService.Game.Loading.Subscribe(OnLoading));
        _subscriptions.Add(Runtime.EventService.Game.LoadingProgress.Subscribe(OnLoadingStep));
    }

    protected override void OnDestroy()
    {
        _subscriptions.ForEach(subscription => subscription.Dispose());
        _subscriptions.Clear();
    }

    private void OnLoading((bool Show, LoadingProgressBar? Bar) request)
    {
        // While disabled, a hide request is dropped as well, so the started flag keeps its value.
        if (IsDisabled)
        {
            return;
        }

        if (request.Show)
        {
            // A show request during a load can swap the bar without covering again.
            currentProgressBar = request.Bar ?? currentProgressBar;
        }

        if (request.Show && !started)
        {
            Cover(currentProgressBar ??= localProgressBar);
        }
        else if (!request.Show && started)
        {
            Uncover();
        }

        started = request.Show;
    }

    private void Cover(LoadingProgressBar bar)
    {
        // A fade-out still running would go on lowering the alpha and switch the background off at
        // its end.
        backFaceout?.Kill();
        // A bar handed in by the caller gets no background from here.
        if (bar == localProgressBar)
        {
            background.Node.Active = true;
            backFaceout = background.TweenAlpha(1, FadeTime).From(0);
        }

        bar.IsVisible = false;
        bar.Value = 0;
        SetLoadingText(null);
    }

    private void Uncover()
    {
        backFaceout?.Kill();
        currentProgressBar?.IsVisible = false;
        currentProgressBar = null;
        backFaceout = background.TweenAlpha(0, FadeTime).OnComplete(() => background.Node.Active = false);
    }

    private void OnLoadingStep(float v)
    {
        if (IsDisabled)
        {
            return;
        }

        if (currentProgressBar is { } bar)
        {
            // A negative step hides the bar and resets it to 0, leaving the text alone.
            bar.IsVisible = v >= 0;
            if (v >= 0)
            {
                Tween.To(() => bar.Value, value => bar.Value = value, v, 0.1f).SetTarget(bar);
            }
            else
            {
                bar.Value = 0;
            }
        }

        if (v >= 0)
        {
            SetLoadingText(v);
        }
    }

    /// <summary>
    /// The percentage is rounded down, so 0.456 gives 45%, and shows only while no bar is held.
    /// </summary>
    private void SetLoadingText(float? value) =>
        text.Text = value is { } progress && currentProgressBar is null ? $"LOADING {Maths.FloorToInt(progress * 100)}%" : "LOADING...";
}
