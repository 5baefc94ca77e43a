/// <summary>The outcome of collecting a reward that comes with time: idle income or a daily reward.</summary>
public struct CollectRewardResult
{
    public bool Success;
    public CollectRewardFailReason FailReason;

    public CollectRewardResult(bool success) => Success = success;

    public CollectRewardResult(CollectRewardFailReason reason) => (Success, FailReason) = (reason == CollectRewardFailReason.noReason, reason);
}

public enum CollectRewardFailReason
{
    noReason,
    noInternetOrInconsistentTime,
    noTime,
    unhandledException,
}
