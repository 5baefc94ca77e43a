public class TutorialData
{
    /// <summary>The last milestone reached, where the tutorial resumes.</summary>
    public int currentStep;

    public bool isDone;
    public bool isPlay;
    public TriggerData? triggerData;
}
