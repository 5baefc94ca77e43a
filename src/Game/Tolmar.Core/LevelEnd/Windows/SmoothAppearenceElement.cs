/// <summary>Grows a panel's height and opacity over time.</summary>
public sealed class SmoothAppearenceElement : UiComponent
{
    public UiGraphic[] Graphics = [];
    public UiGroup[] CanvasGroups = [];
    public float defaultAnimationDuration = 0.5f;

    /// <summary>
    /// The height measured in OnCreate. Expand adds it to its target, so Show with a target of 0
    /// ends at exactly this height.
    /// </summary>
    private float activeHeight;
    private UiFitter? contentSizeFitter;
    private bool lastVerticalFitMode;

    public float Duration => defaultAnimationDuration;

    public float Height => Rect.Height;

    public void Show(Action? onComplete) => Expand(0, fromCurrentHeight: false, withAlpha: true, onComplete);

    public void Hide()
    {
        Tween.KillAll(this);
        SetHeight(0);
        SetAlpha(0);
        // A fitter left on could size the panel again and undo the zero height.
        contentSizeFitter?.Enabled = false;
    }

    /// <summary>Grows to its own height plus <paramref name="target"/>.</summary>
    public void Expand(float target, bool fromCurrentHeight, bool withAlpha, Action? onComplete, float duration = 0)
    {
        // The fitter stays on but gives up the height, which the tween is about to drive.
        DisableFitter();
        // A duration of 0 stands for the default, not for an instant change.
        StartTween(Step, Finish, duration == 0 ? defaultAnimationDuration : duration);

        void Step(float fraction)
        {
            // When growing from the current height, the start is read anew on each step and moves
            // along with the panel. From 100 towards 200, a step at 0.5 gives 150, and one at 0.6
            // then gives 180.
            SetHeight(fromCurrentHeight ? Height : 0, target + activeHeight, fraction);
            if (withAlpha)
            {
                SetAlpha(fraction);
            }
        }

        void Finish()
        {
            // Restores the fitter's height flag but leaves the fitter off, so the reached height
            // stands. This comes before the callback, which may start another Expand that needs
            // the fitter set its own way.
            RecoverFitter();
            onComplete?.Invoke();
        }
    }

    public void SetHeight(float height) => Rect.Height = height;

    public void SetHeight(float start, float target, float fraction) => SetHeight(Maths.Lerp(start, target, fraction));

    public void SetAlpha(float alpha)
    {
        Array.ForEach(Graphics, graphic => graphic.Alpha = alpha);
        Array.ForEach(CanvasGroups, group => group.Alpha = alpha);
    }

    protected override void OnCreate()
    {
        activeHeight = Height;
        contentSizeFitter = Node.Get<UiFitter>();
        lastVerticalFitMode = contentSizeFitter is { FitHeight: true };
    }

    private void StartTween(Action<float> onStep, Action onComplete, float duration) =>
        Tween.Value(0, 1, duration, onStep).SetTarget(this).OnComplete(onComplete);

    private void DisableFitter() => SetFitter(enabled: true, fitsHeight: false);

    private void RecoverFitter() => SetFitter(enabled: false, lastVerticalFitMode);

    private void SetFitter(bool enabled, bool fitsHeight)
    {
        contentSizeFitter?.Enabled = enabled;
        contentSizeFitter?.FitHeight = fitsHeight;
    }
}
