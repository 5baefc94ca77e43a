/// <summary>One step of a tutorial.</summary>
public sealed class TutorialStepBalanceData
{
    public TutorialStepDoneTriggerBalanceData? doneTrigger;

    /// <summary>The tutorial resumes from the last milestone reached.</summary>
    public bool isMilestone;

    public bool blockInput;
    public bool safeBlockInput;
    public TutorialStepViewBalanceData? viewBalanceData;

    /// <summary>Mark ids are formats whose {0} is the hero named by the starting trigger.</summary>
    public bool dynamicMarkId;
}
