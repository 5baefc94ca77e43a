/// <summary>The rewards collected in one section.</summary>
public class BattleSectionRewardData
{
    public List<IRewardItemData> RewardItems = [];
}
