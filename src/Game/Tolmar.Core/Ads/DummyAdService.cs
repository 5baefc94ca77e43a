using AdsStatsInternal;
using Tolmar.Common;

/// <summary>An ad service that always has an ad and rewards at once.</summary>
public sealed class DummyAdService : IAdService
{
    public bool CanShow(AdType type) => true;

    public void Show(AdType type, Action<bool>? onResult) => onResult?.Invoke(true);

    public IDisposable OnAdvAvailableChanged(AdType type, Action<bool> listener)
    {
        listener(true);
        return new Unsubcriber();
    }

    public void SetTesting()
    {
    }
}
