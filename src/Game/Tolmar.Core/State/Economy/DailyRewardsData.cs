/// <summary>
/// Stores when the daily reward was last taken, and the progression reached.
/// </summary>
public class DailyRewardsData
{
    public long lastGetRewardTimeStamp;
    public int currentProgressionKey;
    public int currentProgressionStep;
}
