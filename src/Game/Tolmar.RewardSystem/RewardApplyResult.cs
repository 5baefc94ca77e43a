namespace Tolmar.RewardSystem;

public interface IRewardApplyResult
{
    int Added { get; }
}

/// <summary>The outcome of granting one item: what reached the player and what did not.</summary>
public record RewardApplyResult(int Added, int Excess) : IRewardApplyResult;
