/// <summary>What completes a tutorial step.</summary>
public sealed class TutorialStepDoneTriggerBalanceData
{
    public string? uiMarkId;
    public string? trigger;
    public List<string>? finishConditions;
}
