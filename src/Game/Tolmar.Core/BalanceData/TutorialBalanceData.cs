/// <summary>One step-by-step tutorial.</summary>
public sealed class TutorialBalanceData
{
    public Dictionary<int, TutorialStepBalanceData> allSteps = [];

    /// <summary>When absent, the tutorial starts as soon as its start conditions hold.</summary>
    public List<string>? startTriggers;

    public List<string>? startConditions;
    public List<string>? instantFinishConditions;
    public List<string>? instantFinishTriggers;

    /// <summary>Plays without counting as a running tutorial.</summary>
    public bool passiveTutorial;

    public bool notRecordPlay;
    public bool notRecordFinish;

    /// <summary>Plays only while the current context is named like the tutorial.</summary>
    public bool forceContextCheck;

    public bool disabled;
}
