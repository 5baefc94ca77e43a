/// <summary>
/// Pairs a dungeon's attempt count with the time its reward becomes allowed.
/// </summary>
public class DungeonStatData
{
    public int attemptCount;
    public long rewardAllowedFrom;
}
