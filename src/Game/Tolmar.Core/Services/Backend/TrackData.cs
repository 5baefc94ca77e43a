namespace Services;

/// <summary>One finished battle, as the leaderboard is told of it.</summary>
public struct TrackData
{
    public int coins;
    public int killed;
    public int keys;
    public bool isWin;
    public bool isDungeon;
    public string? locationName;
    public DateTime startAt;
    public DateTime finishAt;
}
