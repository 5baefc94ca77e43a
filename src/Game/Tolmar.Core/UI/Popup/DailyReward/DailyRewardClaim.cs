using System.Globalization;
using Services;

namespace UI.Popup.DailyReward;

/// <summary>What both layouts of the daily calendar share.</summary>
internal static class DailyRewardClaim
{
    public static TimeSpan TimeToNext => TimeSpan.FromMilliseconds(GameServices.Instance.dailyRewardsModule.NextDailyRewardAvailableTime - TimeUtils.Now);

    public static string Format(TimeSpan left) => left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Claims a fresh roll of today's reward and shows it, or the reason why not. True once a granted reward has been shown.</summary>
    public static async Task<bool> Run()
    {
        var module = GameServices.Instance.dailyRewardsModule;
        var reward = module.Model.Calculate();
        var result = await module.CollectRewardIntent(reward);
        if (!result.Success)
        {
            GameScenes.OpenGlobalMessage(result.FailReason.ToString()).Forget();
            return false;
        }

        await GameScenes.OpenRewardPopup(reward.Items);
        return true;
    }
}
