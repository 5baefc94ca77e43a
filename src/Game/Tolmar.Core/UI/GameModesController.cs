/*
 * Switches the leaderboard's icon: it shows from level index 5 on, and only if ABProviderModule
 * enables the leaderboard as well.
 */
using Services;

namespace UI;

/// <summary>Shows the hub's entries to other game modes.</summary>
public sealed class GameModesController : Component
{
    private const int LastLevelWithoutLeaderboard = 4;

    public Node leaderboardIcon = null!;

    public void SetupLeaderboard() => leaderboardIcon.Active =
        Runtime.LevelSettingsProvider.Current.CurrentLevelIndex > LastLevelWithoutLeaderboard && ABProviderModule.GetLeaderboardEnabled();
}
