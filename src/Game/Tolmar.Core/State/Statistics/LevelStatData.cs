/// <summary>
/// Keeps one level's attempt count and an attempt duration in seconds.
/// </summary>
public class LevelStatData
{
    public int attemptCount;
    public float attemptDurationSec;
}
