/// <summary>
/// Keeps achievement sequences by string key; null until start-up assigns it.
/// </summary>
public class AchievementsData
{
    public Dictionary<string, AchievementsSequenceData> achievementsData = null!;
}
