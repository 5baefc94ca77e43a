/*
 * Loads the leaderboard, loot and win count through LeaderboardApi, publishing the first two in
 * reactive properties and storing the third in the player's statistics. The Get and Update methods
 * start a load and return at once, so results arrive later and errors are logged instead of
 * reaching the caller. TakeLoot instead hands its task, with any failure, to the caller.
 */
using Services;

namespace Environment;

/// <summary>The leaderboard and the player's finished groups, for views to observe. A failed load changes nothing.</summary>
public class LeaderboardData
{
    public ReactiveProperty<int> Position { get; } = new();
    public ReactiveProperty<int> Score { get; } = new();
    public ReactiveProperty<DateTime> ExpiresAt { get; } = new();
    public ReactiveProperty<TimeSpan> TotalDuration { get; } = new();
    public ReactiveProperty<bool> Loading { get; } = new();
    public ReactiveProperty<LeaderboardTopItem[]?> Top { get; } = new();
    public ReactiveProperty<LootItem[]?> Loot { get; } = new();

    public void GetLeaderboard()
    {
        // LoadLeaderboard sets Loading before its first await, so a second call straight after the
        // first is already ignored. GetLoot has no such guard: loads may overlap, and the last to
        // finish sets Loot.
        if (!Loading.Value)
        {
            ReportFailure(LoadLeaderboard()).Forget();
        }
    }

    public void GetLoot() => ReportFailure(LoadLoot()).Forget();

    public void UpdateWinCount() => LoadWinCount().Forget();

    /// <summary>Does not refresh <see cref="Loot"/>.</summary>
    public Task<bool> TakeLoot(int id) => LeaderboardApi.TakeLoot(id);

    private static async Task ReportFailure(Task load)
    {
        try
        {
            await load;
        }
        catch (Exception error)
        {
            Console.WriteLine(error);
        }
    }

    private static async Task LoadWinCount()
    {
        try
        {
            var count = await LeaderboardApi.GetWinCount();
            var statistics = Runtime.PlayerState.statisticData;
            // Achievements are recalculated only when the count has changed.
            if (count != statistics.winLeaderBoardCount)
            {
                statistics.winLeaderBoardCount = count;
                GameServices.Instance.achievementsModule.RecalculateIntent();
            }
        }
        catch (Exception error)
        {
            Log.Info("Cant get win count");
            Log.Exception(error);
        }
    }

    private async Task LoadLoot() => Loot.Value = await LeaderboardApi.GetLoot();

    private async Task LoadLeaderboard()
    {
        Loading.Value = true;
        try
        {
            var top = await LeaderboardApi.GetLeaderboard();
            // The pattern rejects the default that Find returns when no row is the player's; Score
            // and Position then keep their former values.
            if (Array.Find(top.items, row => row.isYou) is { isYou: true } own)
            {
                Score.Value = own.score;
                Position.Value = own.position;
            }

            // Top is set before the two times, so an observer reacting to it at once still reads
            // the former ones.
            Top.Value = top.items;
            TotalDuration.Value = top.finishAt - top.startAt;
            ExpiresAt.Value = top.finishAt;
        }
        finally
        {
            // Runs after a failure too; otherwise Loading would stay true and GetLeaderboard would
            // ignore all later calls.
            Loading.Value = false;
        }
    }
}
