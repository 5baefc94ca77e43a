using Tolmar.SharedLatestModules.RewardModule;

namespace Tolmar.SharedVersionedModules.RewardModule;

/// <summary>A reward group: every one of its selections is rolled.</summary>
public class RewardRule
{
    public string Name { get; set; } = "";
    public ISet<RewardSelection> Selections { get; set; } = new HashSet<RewardSelection>();

    public static RewardRule Create(RewardRuleProperties properties) =>
        new() { Name = properties.Name, Selections = properties.Selections.Select(RewardSelection.Create).ToHashSet() };
}
