/// <summary>The looks of the debriefing. "Reward" means that the loot holds something besides coins.</summary>
public enum DebriefingState
{
    Initial,
    WinReward,
    LooseReward,
    WinNoReward,
    LooseNoReward,
    Hide,
}
