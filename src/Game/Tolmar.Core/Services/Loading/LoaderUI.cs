/*
 * Watch ties the screen to a loader's start and end, so it has to be called before Execute. In
 * between, OnFrame redraws everything from the LoadingStatus table, while the change event only
 * remembers the latest step for the status line. Progress reports raise no event, which is why the
 * bar is polled.
 */
namespace Services.Loading;

/// <summary>Shows the overall progress of the start-up, and the status of every step.</summary>
public sealed class LoaderUI : Component
{
    public UiText debugText = null!;
    public LoadingProgressBar loadingProgressBar = null!;
    public UiText loadingStatus = null!;

    private bool monitor;
    private (IResolverInfo Node, IResolveStatus Status)? lastChange;

    public static string GetDisplayLogStatus(IResolverInfo step, IResolveStatus status) => $"{step} - " + status switch
    {
        ResolveStatusDone => "<color=green>DONE</color>",
        ResolveStatusValue value => $"{value.Progress * 100:0}%",
        ResolveStatusWait => "<color=yellow>WAIT</color>",
        ResolveStatusError => "<color=red>ERROR</color>",
        _ => throw new ArgumentOutOfRangeException(nameof(status)),
    };

    /// <summary>While the loader runs, the game's general loading overlay stays out of the way.</summary>
    public void Watch(Loader loader)
    {
        loader.OnStart += () =>
        {
            LoadingListener.IsDisabled = monitor = true;
            LoadingStatus.OnChange += OnStatusChange;
        };
        // A failed start-up does not get here, so the frame updates go on and the failed step
        // stays listed as ERROR.
        loader.OnEnd += () =>
        {
            LoadingListener.IsDisabled = monitor = false;
            LoadingStatus.OnChange -= OnStatusChange;
            // Draws the final state, as OnFrame no longer does once monitor is off.
            UpdateStatus();
            loadingProgressBar.Node.Active = false;
        };
    }

    public void OnStatusChange((IResolverInfo Node, IResolveStatus Status) change) => lastChange = change;

    public void UpdateStatus()
    {
        if (lastChange is var (step, status))
        {
            loadingStatus.Text = GetDisplayLogStatus(step, status);
        }

        // Each step weighs the same: two done, one at 0.5 and one waiting give 2.5 / 4 = 0.625.
        // DefaultIfEmpty yields 0 for an empty table, where Average would throw.
        loadingProgressBar.Value = LoadingStatus.Status.Values.Select(PartDone).DefaultIfEmpty().Average();
        debugText.Text = string.Join('\n', LoadingStatus.Status.Select(entry => GetDisplayLogStatus(entry.Key, entry.Value)));
    }

    protected override void OnFrame()
    {
        if (monitor)
        {
            UpdateStatus();
        }
    }

    private static float PartDone(IResolveStatus status) => status switch
    {
        ResolveStatusDone => 1,
        ResolveStatusValue value => value.Progress,
        _ => 0,
    };
}
