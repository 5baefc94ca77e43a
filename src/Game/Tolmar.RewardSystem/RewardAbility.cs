namespace Tolmar.RewardSystem;

/// <summary>An ability for the current run.</summary>
public class RewardAbility(string abilityName) : IRewardItem
{
    public string AbilityName { get; } = abilityName;

    /// <summary>When set, this very asset is granted instead of a copy made from the name.</summary>
    public Asset? AbilityLink { get; set; }

    public bool AlreadyApplied { get; set; }

    public int GetCount() => 1;

    public void Deconstruct(out string name, out Asset? link) => (name, link) = (AbilityName, AbilityLink);

    public override string ToString() => $"[ability]{AbilityName}";
}
