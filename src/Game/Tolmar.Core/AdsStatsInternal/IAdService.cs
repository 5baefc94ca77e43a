namespace AdsStatsInternal;

/// <summary>Video ads.</summary>
public interface IAdService
{
    bool CanShow(AdType type);

    /// <param name="onResult">Answered exactly once: true when the player earned the reward.</param>
    void Show(AdType type, Action<bool>? onResult);

    /// <summary>Tells the listener at once whether an ad is ready, and again at every change.</summary>
    IDisposable OnAdvAvailableChanged(AdType type, Action<bool> listener);

    /// <summary>Marks this device as a test device of the ad network.</summary>
    void SetTesting();
}
