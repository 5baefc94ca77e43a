/*
 * Plays the tactics levels, where the player's party walks from node to node by taps and fights
 * whoever stands there. The tests name nodes by the count in their settings, through NodeOf, and
 * read the party from the current GameService. Levels are opened either alone with Play.Minigame
 * or through Launched, which also records each reported outcome in reports.
 */
using Minigames;
using Minigames.VuzazireTactics;
using Tactics = Minigames.VuzazireTactics.Runtime;

namespace Tests.PuzzleTests;

public sealed class TacticsTests
{
    private readonly List<bool> reports = [];

    public static TheoryData<string> Levels => [.. Run.TacticsScenes];

    private static VuzaziresParty Party => GameService.Instance.Player;

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelIsWonByTapping(string level)
    {
        using var game = Play.Minigame(level);
        game.WinTactics();

        game.WaitForText("Victory!");
        // Victory requires that no boss is left on the map.
        Assert.DoesNotContain(Tactics.Play.Map.Values, party => party is { VuzazirePartyData.IsBoss: true });
    }

    [Fact]
    public void NoTwoLevelsAreAlikeAndEachRoadIsDrawnOnceWithItsShadow()
    {
        using var game = Play.Minigame(Run.TacticsScenes[0]);

        // Each level is reduced to its list of node counts, and equal lists would mean equal
        // levels. The selector loads a scene, so ToList runs it once per level before the
        // comparison.
        Assert.Distinct(Run.TacticsScenes.Select(level =>
        {
            game.Await(Scenes.Load(level).Task);
            var nodes = RoadRenderer.Instance.allNodes;
            Assert.Equal(nodes.Sum(node => node.NextNodes.Count), Scenes.FindAll<LineView>().Count);
            return string.Join(' ', nodes.Select(node => node.NodeSettings.Count));
        }).ToList());
    }

    [Fact]
    public void TheStandAloneGameOpensOnMarksAndThenAHandUntilTheFirstValidTap()
    {
        // The id is passed in capitals, so it has to be recognised whatever its case.
        using var game = Play.Launch(new PlayOptions { AppId = StandAlone.AppId.ToUpperInvariant() });
        game.Run(2.8f);
        Assert.Equal("Forest_1", game.SceneName);
        Assert.Equal(Party.Node.Position + new Vector3(0, 0.55f, 0), Scenes.FindNode("Mark")!.Position);
        Assert.Null(Scenes.FindNode("Hand"));

        game.Run(0.5f);
        // Node 6 is no valid first move: the party stays on node 5 and the hand keeps pointing at
        // node 3.
        game.MarchTo(NodeOf(6));
        Assert.Equal(Play.OnScreen(NodeOf(3).Node.Position), Scenes.FindNode("Hand")!.Position.XY);
        Assert.Same(NodeOf(5), Party.MyNode);

        game.MarchTo(NodeOf(3));
        Assert.Null(Scenes.FindNode("Hand") ?? Scenes.FindNode("Mark"));
    }

    [Fact]
    public void AWinnerAbsorbsTheLoserAndMayWalkBackWithoutAFight()
    {
        using var game = Play.Minigame("Forest_1");
        game.TapAt(Play.OnScreen(NodeOf(3).Node.Position));
        game.WaitUntil(() => Party.MyNode == NodeOf(3));
        // Sent while the party has only just arrived at node 3, this tap must be ignored. The
        // party ends there with 5 + 3 = 8.
        game.MarchTo(NodeOf(6));
        Assert.Equal((8, 1, NodeOf(3)), (Party.VuzazirePartyData.Count, Party.ViewIndex, Party.MyNode));
        Assert.Equal(NodeOf(5).CircleShine.Color, NodeOf(3).CircleShine.Color);

        // Node settings keep their starting count, so NodeOf(5) still finds the first node
        // although the party now numbers 8.
        game.MarchTo(NodeOf(5));
        game.Run(0.5f);
        Assert.Equal(("8", NodeOf(5)), (Party.PartyView.CountLabel.Text.Text, Party.MyNode));
        Assert.Equal(2, Party.Node.GetAllInChildren<OneSoliderView>().Count);
    }

    [Fact]
    public void ATieLosesAndIsReportedOnceWhateverIsTappedAfterwards()
    {
        using var game = Launched("Forest_4");
        // The side is given because the party starts from a count of 5 too, and Single would throw
        // on two matches. Equal numbers leave 5 - 5 = 0, which is a loss.
        game.MarchTo(NodeOf(5, BattleSide.Enemy));
        game.MarchTo(NodeOf(4));
        game.Run(5);

        Assert.Equal([false], reports);
        Assert.Equal((0, true), (Party.VuzazirePartyData.Count, Party.PartyView.IsDestroyed));
    }

    [Fact]
    public void AWinIsReportedOnceAndEndsAllMoves()
    {
        using var game = Launched("Forest_1");
        game.WinTactics();
        // The game is already won, so this tap must neither move the party off node 15 nor cause a
        // second report.
        game.MarchTo(NodeOf(6));
        game.Run(5);

        Assert.Equal([true], reports);
        Assert.Same(NodeOf(15), Party.MyNode);
    }

    /// <summary>
    /// Throws unless exactly one node matches. Without a side, each node's side is compared with
    /// itself, so both sides pass.
    /// </summary>
    private static RoadNode NodeOf(int count, BattleSide? side = null) =>
        RoadRenderer.Instance.allNodes.Single(node => node.NodeSettings.Count == count && node.NodeSettings.BattleSide == (side ?? node.NodeSettings.BattleSide));

    private Play Launched(string level)
    {
        var game = Play.Rules();
        // SceneNum is the level's position in TacticsScenes, and the callback adds each outcome to
        // reports.
        Run.With(new MinigameRunData { Events = new Events(reports.Add), SceneNum = Run.TacticsScenes.ToList().IndexOf(level) });
        game.Step(2);
        return game;
    }
}
