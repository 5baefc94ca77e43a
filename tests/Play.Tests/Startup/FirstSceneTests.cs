/*
 * Plays from the start of the game into battles and checks what is reported on the way. The
 * analytics events are the evidence: their kinds, counts and section numbers show whether a battle
 * was begun, resumed or reported twice. The last test plays the same seed twice in one process and
 * compares where both games end up.
 */
using Tools;

namespace Tests.StartupTests;

public sealed class FirstSceneTests
{
    [Fact]
    public void ANewPlayersFirstBattleIsReportedFromStartToEnd()
    {
        using var game = Play.NewPlayer();
        Assert.Contains("startgame_firstload", LoadingKinds(game));
        var sections = game.Arena.GetAllSectionData().Count;

        game.WinLevel();
        game.Tap("Collect");
        game.WaitUntil(() => game.SceneName == Constants.SceneNames.Main);

        Assert.False(Runtime.InBattleNow);
        Assert.Single(game.Events("level_start"));
        // The arena counts sections from 0 but the reports from 1, so three sections would give 1,
        // 2, 3.
        Assert.Equal(Enumerable.Range(1, sections), SectionsOf(game, "section_start"));
        Assert.Equal(Enumerable.Range(1, sections), SectionsOf(game, "section_end"));
        Assert.Equal("win", (string?)Assert.Single(game.Events("level_end"))["result"]);
        Assert.NotEmpty(game.Events("ability_choice"));
    }

    [Theory]
    [InlineData("Continue", true, "levelload_startbutton")]
    [InlineData("Give up", false, "mainmenu_load")]
    public void AnUnfinishedBattleIsOfferedOverTheTitleAndNotReportedTwice(string answer, bool resumes, string loadingKind)
    {
        using var game = Play.InHub();
        game.StartLevel(0);
        game.MakeHeroImmortal();
        game.FightToSection(2);

        // Loading is left unfinished because the offer has to be answered while the title still
        // shows.
        game.Restart(finishLoading: false);
        game.Tap(answer);
        game.FinishLoading();

        // Both go together: continuing leads into the battle and keeps its save, giving up leads
        // to the hub and drops it.
        Assert.Equal((resumes, resumes), (Runtime.InBattleNow, game.Meta.battleStateSaveModule.HasSave));
        Assert.Equal(loadingKind, LoadingKinds(game).Last());
        Assert.Single(game.Events("level_start"));
        // Section index 2 is the third room. Resuming there must not report a second 3.
        Assert.Equal([1, 2, 3], SectionsOf(game, "section_start"));
    }

    [Fact]
    public void TheSameSeedPlaysTheSameGameWhateverRanBefore()
    {
        // The second game runs on whatever statics the first left behind. The tuples are compared
        // exactly, and the next random draw would differ if either game had drawn more often.
        Assert.Equal(PlayThreeRooms(), PlayThreeRooms());

        static (int Frame, Vector3 Hero, float NextDraw) PlayThreeRooms()
        {
            using var game = Play.NewPlayer(seed: 5);
            game.FightToSection(3);
            return (Time.Frame, game.Hero.Node.Position, Rng.Value);
        }
    }

    private static IEnumerable<string?> LoadingKinds(Play game) => game.Events("loading_time").Select(report => (string?)report["content"]);

    private static IEnumerable<int> SectionsOf(Play game, string eventName) =>
        game.Events(eventName).Select(report => (int)report["section_num"]!);
}
