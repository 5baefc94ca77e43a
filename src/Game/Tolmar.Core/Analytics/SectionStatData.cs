/// <summary>What happened in one section of the current battle.</summary>
public class SectionStatData(int monstersCount)
{
    /// <summary>Whole seconds.</summary>
    public double duration;

    public float healthsRemaining;
    public int monstersInLevelCount = monstersCount;
    public int monstersKilledCount;
    public int revivesCount;
    public int adRevivesCount;
    public int gemRevivesCount;
    public string name = "";
    public int sectionHealthLost;
    public int sectionHealthEarned;
}
