/// <summary>
/// Tracks one achievement sequence, starting unfinished at stage 0.
/// </summary>
public class AchievementsSequenceData
{
    public int currentStage;
    public bool isFinished;
}
