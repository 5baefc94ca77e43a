using Tolmar.Common;

namespace Services.SharedImplementations;

/// <summary>Where the player stands, for the ability offers.</summary>
public class GamePlayProgress : IGamePlayProgress
{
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

        // The level bookkeeping listens first and has already counted this attempt. The first two attempts share index 0.
        var earlierAttempts = GameServices.Instance.levelLifecycle.CurrentLevelStatData.attemptCount - 1;
        CurrentWorldAttemptIndex = Math.Max(0, earlierAttempts - 1);
        IsFirstRunCurrentWorld = CurrentWorldAttemptIndex < 1;
    }
}
