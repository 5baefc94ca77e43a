/*
 * Holds the decoded leaderboard that GetLeaderboard builds from a LeaderboardTopDTO.
 */
namespace Services;

public readonly record struct LeaderboardTop(LeaderboardTopItem[] items, DateTime startAt, DateTime finishAt);
