namespace Tolmar.RewardSystem;

/// <summary>One thing handed to the player.</summary>
public interface IRewardItem
{
    /// <summary>Set once the item has been granted in battle, so that it is not granted again.</summary>
    bool AlreadyApplied { get; set; }

    int GetCount();
}
