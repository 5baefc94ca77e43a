using Tolmar.RewardSystem;

namespace Environment.Arena;

/// <summary>An interruption of the battle. They run one at a time, so an operation that never calls back blocks all later ones.</summary>
public sealed class InGameEventData
{
    public InGameEventData(string source, RewardData rewardData) => (Source, RewardData) = (source, rewardData);

    public InGameEventData(string source, Action<Action<RewardData>> rewardOperation) => (Source, RewardOperation) = (source, rewardOperation);

    public InGameEventData(string source, Action<Action> operation) => (Source, Operation) = (source, operation);

    public string Source { get; }

    public RewardData? RewardData { get; }

    /// <summary>Shows something, then hands back what was won.</summary>
    public Action<Action<RewardData>>? RewardOperation { get; }

    /// <summary>Shows something, then calls back.</summary>
    public Action<Action>? Operation { get; }
}
