using Tolmar.Common;

namespace UI.Popup.DailyReward;

/// <summary>The popup of the daily reward.</summary>
[SceneName("DailyReward")]
public sealed class DailyRewardController : Popup<EmptyT, EmptyT>
{
    protected override Task<EmptyT> Process(EmptyT input) => Task.FromResult(EmptyT.Self);
}
