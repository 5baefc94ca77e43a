using Tolmar.UI;

/// <summary>What a tutorial step shows. The title and message are localisation keys.</summary>
public sealed class TutorialStepViewBalanceData
{
    public string? title;
    public string? message;
    public Vector2 messagePosDelta;
    public Origin messageTailOrigin;
    public string? uiMarkId;
    public bool fadeScreen;
    public bool intelligenceTailOrigin;
}
