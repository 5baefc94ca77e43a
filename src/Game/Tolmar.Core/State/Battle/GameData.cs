/// <summary>
/// Groups the section reward records with the battle's resume snapshot.
/// </summary>
public class GameData
{
    public List<SectionRewardInfo> sectionRewardInfo = [];
    public BattleStateData battleStateData = new();
}
