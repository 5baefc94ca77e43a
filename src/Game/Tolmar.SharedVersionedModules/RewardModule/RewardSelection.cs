using Tolmar.SharedLatestModules.RewardModule;
using Tolmar.SharedVersionedModules.RewardModule.RewardOptions.Base;

namespace Tolmar.SharedVersionedModules.RewardModule;

/// <summary>A list of options of which a roll picks one by weight.</summary>
public class RewardSelection
{
    public string Name { get; set; } = "";
    public List<BaseRewardOption> Options { get; set; } = [];

    public static RewardSelection Create(RewardSelectionProperties properties) =>
        new() { Name = properties.Name, Options = [.. properties.Options.Select(BaseRewardOption.BaseCreate)] };
}
