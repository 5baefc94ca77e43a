/// <summary>
/// Keeps two claim pointers, so hard mode advances independently of default mode.
/// </summary>
public class StageRewardsData
{
    public StagePointerData lastClaimedStage = new();
    public StagePointerData lastClaimedStageHardMode = new();
}
