/*
 * Carries a changeable number of tokens for a fixed hero name. RewardData.HeroTokens and
 * RewardModule.Merge combine entries that share the name.
 */
namespace Tolmar.RewardSystem;

/// <summary>Tokens of one hero.</summary>
public class RewardHeroPart(string heroName, int value) : IRewardItem
{
    public int Value { get; set; } = value;
    public string HeroName { get; } = heroName;
    public bool AlreadyApplied { get; set; }

    public int GetCount() => Value;

    public void Deconstruct(out string heroName, out int value) => (heroName, value) = (HeroName, Value);

    public override string ToString() => $"[{HeroName}]{Value}";
}
