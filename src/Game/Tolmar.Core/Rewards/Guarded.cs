/// <summary>Runs a step whose failure must not stop the claim around it.</summary>
internal static class Guarded
{
    /// <summary>False when the step threw; the failure is then in the log.</summary>
    public static bool Run(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    public static ClaimRewardResult Claim(Action claim) =>
        new(Run(claim) ? ClaimRewardFailReason.noReason : ClaimRewardFailReason.unhandledException);
}
