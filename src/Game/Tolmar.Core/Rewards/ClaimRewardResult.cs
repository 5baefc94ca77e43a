/// <summary>The outcome of claiming an achievement, a stage reward or a hero-run reward.</summary>
public struct ClaimRewardResult
{
    public bool Success;
    public ClaimRewardFailReason FailReason;

    public ClaimRewardResult(bool success) => Success = success;

    public ClaimRewardResult(ClaimRewardFailReason reason) => (Success, FailReason) = (reason == ClaimRewardFailReason.noReason, reason);
}

public enum ClaimRewardFailReason
{
    noReason,
    conditionNotSatisfied,
    alreadyClaimed,
    unhandledException,
}
