/// <summary>The resume snapshot of an unfinished hero-run battle.</summary>
public class HeroRunBattleStateData
{
    public List<string> abilities = [];

    /// <summary>The last cleared section.</summary>
    public int sectionIndex;

    public int hpCount;
    public bool hasUnfinishedProgress;
    public BattleStatisticData battleStatisticData = new();
}
