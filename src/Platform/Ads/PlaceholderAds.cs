/*
 * Imitates a rewarded ad with a countdown and raises each event at least one frame after the call
 * that causes it. Load sets the loaded flag and Show spends it, so each show needs a new load. The
 * faults set for loading and for showing decide whether that step works, fails, stalls or, for a
 * show, answers nonsense.
 */
namespace Platform;

/// <summary>A countdown in place of an ad. It runs on real time, with or without a view that shows it.</summary>
public sealed class PlaceholderAds(Faults faults) : IRewardedAds
{
    public const float Duration = 3;

    private bool isLoaded;
    private bool isClosed;

    public event Action? Initialized;
    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Displayed;
    public event Action? DisplayFailed;
    public event Action? Rewarded;
    public event Action? Hidden;

    public bool IsShowing { get; private set; }
    public float SecondsLeft { get; private set; }
    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    public void Initialize(string key) => InitializeAsync().Forget();

    public void Load(string adUnit) => LoadAsync().Forget();

    public bool IsReady(string adUnit) => isLoaded && !IsShowing;

    /// <summary>
    /// Readiness is read before ShowAsync runs, because its first statement clears isLoaded.
    /// </summary>
    public void Show(string adUnit) => ShowAsync(IsReady(adUnit)).Forget();

    public void SetTestDevices(IReadOnlyList<string> advertisingIds) => TestDevices = advertisingIds;

    /// <summary>The player leaves early and gets no reward.</summary>
    public void Close() => isClosed = true;

    private async Task InitializeAsync()
    {
        await Frames.Next();
        Initialized?.Invoke();
    }

    private async Task LoadAsync()
    {
        isLoaded = await faults.WorksNextFrame(Service.AdLoad);
        (isLoaded ? Loaded : LoadFailed)?.Invoke();
    }

    private async Task ShowAsync(bool isReady)
    {
        isLoaded = false;
        if (faults[Service.AdShow] == Fault.Garbage)
        {
            // Every callback, twice over and with no ad between them.
            await Frames.Next();
            Array.ForEach([Rewarded, Displayed, Rewarded, Hidden, DisplayFailed, Rewarded, Hidden], raised => raised?.Invoke());
            return;
        }

        // The wait stands first in the condition, so a show that was not ready also fails on a
        // later frame, not inside the call to Show.
        if (!await faults.WorksNextFrame(Service.AdShow) || !isReady)
        {
            DisplayFailed?.Invoke();
            return;
        }

        (IsShowing, isClosed, SecondsLeft) = (true, false, Duration);
        try
        {
            Displayed?.Invoke();
            // Close only sets a flag, which is seen after the current frame's wait. At half a
            // second per frame, the count goes 3, 2.5, 2 and reaches 0 after six frames.
            while (SecondsLeft > 0 && !isClosed)
            {
                await Frames.Next();
                SecondsLeft = Math.Max(0, SecondsLeft - Time.RealDelta);
            }

            if (!isClosed)
            {
                Rewarded?.Invoke();
            }
        }
        finally
        {
            // Cleared before Hidden is raised, so a handler already sees the show as over. The
            // finally block does both even when a Displayed or Rewarded handler throws.
            IsShowing = false;
            Hidden?.Invoke();
        }
    }
}
