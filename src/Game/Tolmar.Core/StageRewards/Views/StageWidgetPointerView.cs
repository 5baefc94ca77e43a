/// <summary>The marker of one reward on the hub's stage bar.</summary>
public sealed class StageWidgetPointerView : Component
{
    public Node WhiteLine = null!;
    public ClipPlayer ShowPointer = null!;
    public ClipPlayer ShowNextReward = null!;
    public StagesWidgetRewardView StagesWidgetRewardView = null!;

    public void SetNext(List<Action<Node>> builders)
    {
        // The icons are built before the clip starts, so it plays over filled containers.
        StagesWidgetRewardView.SpawnRewards(builders);
        ShowNextReward.Play();
    }

    public void SetClaimed() => ShowPointer.Play();

    /// <summary>
    /// Turned off for the reward whose stage is the last section of its world.
    /// </summary>
    public void SetWhiteLine(bool shown) => WhiteLine.Active = shown;
}
