/*
 * Carries a changeable amount of fuse material whose quality is fixed at construction.
 * RewardModule converts it to a FuseResource, but does not turn such resources back into items.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.RewardSystem;

/// <summary>Fuse material of one quality.</summary>
public class RewardFuse(Quality quality, int value) : IRewardItem
{
    public int Value { get; set; } = value;
    public Quality Quality { get; } = quality;
    public bool AlreadyApplied { get; set; }

    public int GetCount() => Value;

    public void Deconstruct(out Quality quality, out int value) => (quality, value) = (Quality, Value);

    public override string ToString() => $"[{Quality}]{Value}";
}
