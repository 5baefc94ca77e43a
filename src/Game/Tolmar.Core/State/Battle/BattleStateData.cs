/// <summary>The resume snapshot of an unfinished campaign or hard-mode battle.</summary>
public class BattleStateData
{
    public List<string> abilities = [];

    /// <summary>Counted from 1.</summary>
    public int levelIndex;

    /// <summary>The last cleared section.</summary>
    public int sectionIndex;

    public int hpCount;
    public bool hasSave;
    public RevivesLeftData? revivesLeftData;
    public BattleStatisticData battleStatisticData = new();
    public List<BattleSectionRewardData> battleSectionRewardData = [];
}
