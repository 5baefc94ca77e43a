/*
 * Holds one leaderboard row, copied by GetLeaderboard from a LeaderboardTopItemRaw.
 */
namespace Services;

public readonly record struct LeaderboardTopItem(int score, int position, string? publicName, bool isYou, string? loot);
