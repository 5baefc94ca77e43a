namespace Tolmar.RewardSystem.RewardView;

/// <summary>The templates of every reward view, by style.</summary>
public class RewardViewSettings : Asset
{
    public const string AssetName = "RewardViewSettings";

    public RewardViewTemplateSet[] configs = [];

    public RewardViewTemplateSet? GetTemplateSet(RewardViewType viewType) => configs.FirstOrDefault(set => set.viewType == viewType);
}
