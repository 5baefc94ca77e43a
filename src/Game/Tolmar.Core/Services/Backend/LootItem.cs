namespace Services;

/// <summary>The player's result in a finished leaderboard group.</summary>
public readonly record struct LootItem(
    int id, DateTime startAt, DateTime finishAt, string loot, int position, int score, int leagueChangeFrom, int leagueChangeTo);
