using Environment;
using Tolmar.RewardSystem;

/// <summary>The player's place in the current calendar of daily rewards. Days count from 0.</summary>
public class DailyRewardProgressionModel
{
    public DailyRewardProgressionModel(GameSettings.DailyReward[] days, PlayerState playerState)
    {
        CurrentProgression = days;
        CurrentKeyNumber.Value = playerState.economyData.dailyRewardData.currentProgressionKey;
        CurrentStepNumber.Value = playerState.economyData.dailyRewardData.currentProgressionStep;
        CurrentStepNumber.Subscribe(step => playerState.economyData.dailyRewardData.currentProgressionStep = step, true);
    }

    /// <summary>How many calendars have been completed.</summary>
    public ReactiveProperty<int> CurrentKeyNumber { get; } = new();

    public ReactiveProperty<int> CurrentStepNumber { get; } = new();
    public GameSettings.DailyReward[] CurrentProgression { get; private set; }

    /// <summary>None when the saved day lies beyond a calendar that has since been shortened.</summary>
    public GameSettings.DailyReward? CurrentRewordSettings => CurrentProgression.ElementAtOrDefault(CurrentStepNumber.Value);

    public PredictedReward PredicateView => Runtime.RewardModule.Predict(CurrentRewordSettings?.rewardsIds);

    public RewardData Calculate() => Runtime.RewardModule.Calculate(CurrentRewordSettings?.rewardsIds);

    public PredictedReward ByDayPredicateView(int day) => Runtime.RewardModule.Predict(CurrentProgression[day].rewardsIds);

    public void ChangeProgression(GameSettings.DailyReward[] days)
    {
        CurrentProgression = days;
        CurrentStepNumber.Value = 0;
    }
}
