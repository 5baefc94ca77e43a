using Tolmar.Common;

namespace Services.SharedImplementations;

/// <summary>Where the player stands, for the ability offers.</summary>
public class GamePlayProgress : IGamePlayProgress
{
    // Subscribed before the level bookkeeping is, so the attempt that is starting has not been counted yet.
    public GamePlayProgress(EventService eventService) => eventService.Battle.LevelSceneLoaded.Subscribe(OnLevelSceneLoaded);

    public int UnlockWorldIndex => Runtime.LevelSettingsProvider.Current.LastOpenWorldIndex;
    public bool IsFirstRunInSession => Runtime.Statistics.IsFirstPlayInSession;
    public bool IsFirstRunInDay { get; private set; }
    public bool IsFirstRunCurrentWorld { get; private set; }
    public int CurrentWorldIndex => Runtime.LevelSettingsProvider.Current.CurrentLevelIndex;
    public int CurrentWorldAttemptIndex { get; private set; }

    private void OnLevelSceneLoaded()
    {
        var statistics = Runtime.PlayerState.statisticData;
        IsFirstRunInDay = !TimeUtils.TimeIsToday(statistics.lastPlayNormalTime);
        statistics.lastPlayNormalTime = TimeUtils.Now;

        var attempts = GameServices.Instance.levelLifecycle.CurrentLevelStatData.attemptCount;
        CurrentWorldAttemptIndex = Math.Max(0, attempts - 1);
        IsFirstRunCurrentWorld = CurrentWorldAttemptIndex < 1;
    }
}
