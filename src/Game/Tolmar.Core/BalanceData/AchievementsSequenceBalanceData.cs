/// <summary>Achievements that are completed one after another. Progress is saved under the id.</summary>
public sealed class AchievementsSequenceBalanceData
{
    public string id = "";
    public bool disabled;
    public AchievementBalanceData[] achievements = [];
}
