/*
 * Runs the profile and leaderboard data objects against HTTP answers and checks what reaches the
 * game state. The first test uses the answers that Play.Rules supplies, while the second swaps in
 * canned ones chosen by path. Requests are started first and a game step then lets their results
 * arrive before the assertions.
 */
using Platform;
using Services;

namespace Tests.StateTests;

public sealed class BackendClientTests
{
    [Fact]
    public void ANameIsSentAsTypedAndARefusalChangesNothing()
    {
        using var game = Play.Rules();
        var profile = Runtime.ProfileData;
        // Quotes and a backslash would break a JSON body put together without escaping.
        profile.ChangeName("Say \"hi\" \\o");
        game.Step();
        game.ExpectError("Failed to change name");
        profile.ChangeName("");
        game.Step();

        Assert.Equal(("Say \"hi\" \\o", false), (profile.Profile.Value.publicName, profile.Loading.Value));
        Assert.Contains(game.Errors, error => error.Contains("Failed to change name 400:"));
    }

    [Fact]
    public void TheLeaderboardLoadsFromTheWireFormAndOnlyStatus200Counts()
    {
        using var game = Play.Rules();
        game.Platform.Http = new CannedHttp(path => path switch
        {
            "/top" => new(200, """
                {"items":[{"score":9,"position":1},{"score":5,"position":2,"is_you":true},{"score":1,"position":3,"is_you":true}],
                 "start_at":"2026-01-01T00:00:00.0000000Z","finish_at":"2026-01-03T00:00:00.0000000Z"}
                """),
            "/api/v1/group-result" => new(200, """[{"id":1,"loot":""},{"id":2,"loot":"chest","league_change_to":4},{"id":3}]"""),
            "/api/v1/win-count" => new(200, "3"),
            _ => new(204, ""),
        });
        var board = Runtime.LeaderboardData;

        board.GetLeaderboard();
        board.GetLoot();
        board.UpdateWinCount();
        game.Step();

        // Two entries are marked is_you and the first supplies score 5 and position 2. The
        // duration is finish minus start, two days.
        Assert.Equal(
            (5, 2, 3, TimeSpan.FromDays(2)), (board.Score.Value, board.Position.Value, board.Top.Value!.Length, board.TotalDuration.Value));
        // Item 1 has empty loot and item 3 has none, so just item 2 remains.
        Assert.Equal([(2, 4)], board.Loot.Value!.Select(item => (item.id, item.leagueChangeTo)));
        Assert.Equal(3, game.State.statisticData.winLeaderBoardCount);
        // A 204 is a success in HTTP terms, yet taking loot reports false for it.
        Assert.False(game.Await(board.TakeLoot(2)));
    }

    private sealed class CannedHttp(Func<string, HttpResponse> answer) : IHttp
    {
        public Task<HttpResponse> Send(HttpRequest request, HttpProgress? progress = null) => Task.FromResult(answer(request.UrlWithoutQuery));
    }
}
