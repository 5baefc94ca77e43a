namespace Platform;

/// <summary>Rewarded video ads. A watched ad raises <see cref="Rewarded"/> before <see cref="Hidden"/>.</summary>
public interface IRewardedAds
{
    event Action? Initialized;
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? Displayed;

    /// <summary>Ends a show in place of <see cref="Hidden"/>.</summary>
    event Action? DisplayFailed;

    event Action? Rewarded;
    event Action? Hidden;

    void Initialize(string key);
    void Load(string adUnit);
    bool IsReady(string adUnit);
    void Show(string adUnit);
    void SetTestDevices(IReadOnlyList<string> advertisingIds);
}
