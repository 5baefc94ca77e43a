/// <summary>What the player chose on a level-end screen.</summary>
public enum AfterLevelCompleteAction
{
    skipRevive = 0,
    collect = 1,
    revive = 2,
    adRevive = 3,
    collectX2 = 4,
    collectX3 = 5,
}
