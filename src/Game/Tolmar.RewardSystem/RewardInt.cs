/*
 * Gives count-only rewards a common base whose Value is both the reported count and the figure
 * RewardData totals. RewardData selects these items by type tests that also accept subclasses, so
 * deriving one currency from another would mix their totals and let one setter remove both.
 */
namespace Tolmar.RewardSystem;

/// <summary>A reward that is a plain count. Its kinds are siblings: none is ever counted as another.</summary>
public abstract class RewardInt(int value) : IRewardItem
{
    public int Value { get; set; } = value;
    public bool AlreadyApplied { get; set; }

    public int GetCount() => Value;

    public void Deconstruct(out int value) => value = Value;
}

public class RewardCoin(int value) : RewardInt(value)
{
    public override string ToString() => $"[coin]{Value}";
}

public class RewardGem(int value) : RewardInt(value)
{
    public override string ToString() => $"[gem]{Value}";
}

public class RewardEnergy(int value) : RewardInt(value)
{
    public override string ToString() => $"[energy]{Value}";
}

public class RewardKey(int value) : RewardInt(value)
{
    public override string ToString() => $"[key]{Value}";
}

public class RewardHeroReceipt(int value) : RewardInt(value)
{
    public override string ToString() => $"[heroreceipt]{Value}";
}

/// <summary>
/// Value is the number of boxes. ToString leaves it out, so items that differ only in that number
/// print alike.
/// </summary>
public class RewardLootBox(string lootBoxName, string rootName, int value) : RewardInt(value)
{
    public string LootBoxName { get; } = lootBoxName;
    public string RootName { get; } = rootName;

    public void Deconstruct(out string name, out string root, out int value) => (name, root, value) = (LootBoxName, RootName, Value);

    public override string ToString() => $"[{RootName}]{LootBoxName}";
}
