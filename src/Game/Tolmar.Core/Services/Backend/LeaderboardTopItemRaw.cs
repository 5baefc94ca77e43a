/*
 * Receives one decoded leaderboard row before GetLeaderboard copies it.
 */
namespace Services;

public struct LeaderboardTopItemRaw
{
    public int score;
    public int position;
    public string? public_name;
    public bool is_you;
    public string? loot;
}
