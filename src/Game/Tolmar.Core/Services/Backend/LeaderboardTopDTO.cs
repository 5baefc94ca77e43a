/*
 * Receives the decoded top reply; GetLeaderboard refuses it when items is null.
 */
namespace Services;

public struct LeaderboardTopDTO
{
    public LeaderboardTopItemRaw[]? items;
    public DateTime start_at;
    public DateTime finish_at;
}
