using Tolmar.RewardSystem;

namespace Environment.Arena;

/// <summary>The result of a level. It travels by value, but every copy shares the same reward.</summary>
public struct LevelCompleteData()
{
    public bool isQuit;
    public bool isNewWorldUnlocked;
    public bool isWin;
    public bool isAllowRevive;
    public bool isAdReviveAllowed;
    public bool isGemReviveAllowed;
    public int hpHeft;
    public RewardData rewardData = new();

    /// <summary>Counted from 1, as is <see cref="stageReached"/>.</summary>
    public int currentChapter;

    public int stageReached;
    public bool isNewBest;
    public bool x2Allowed;
    public bool isFreeRevive;
    public int passedLevelIndex;

    public readonly int coins => rewardData.CoinsCount;

    public readonly int energy => rewardData.EnergyCount;

    public readonly int keys => rewardData.KeysCount;
}
