using Minigames;
using Minigames.VuzazireTactics;
using Minigames.VuzazireTowers;
using Tactics = Minigames.VuzazireTactics.Runtime;
using Towers = Minigames.VuzazireTowers.Runtime;

namespace Tests;

// A scripted player of the minigames, who uses only drags and taps.
public sealed partial class Play
{
    public SoliderTower TowersHero => Towers.Play.Map.Player()!;

    /// <summary>The enemies of the towers game, weakest first.</summary>
    public List<SoliderTower> TowersFoes => [.. Towers.Play.Map.GetAllEnemies().OrderBy(foe => foe.SoliderData.Power)];

    /// <summary>The stand-alone minigames, on the given level.</summary>
    public static Play Minigame(string scene)
    {
        var game = Launch(new PlayOptions { AppId = StandAlone.AppId });
        Scenes.Load(scene);
        game.Step(2);
        return game;
    }

    /// <summary>Where a point of the world is seen. It must be on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreen(point).XY;
        Assert.True(Screen.SafeArea.Contains(seen), $"{point} is off the screen");
        return seen;
    }

    public void WaitForTowers() => WaitUntil(() => Scenes.Find<GameServiceTowers>() is not null && TowersHero is { IsDestroyed: false, CanBePickedUp: true });

    /// <summary>Drops the hero of the towers game on a point of the world, and waits until what follows has been played.</summary>
    public void DragHeroTo(Vector3 point)
    {
        WaitForTowers();
        var hero = TowersHero;
        Drag(OnScreen(hero.Node.Position), OnScreen(point));
        WaitUntil(() => hero.IsDestroyed || hero.CanBePickedUp);
    }

    public void WinTowers()
    {
        WaitForTowers();
        while (TowersFoes is [var weakest, ..] foes)
        {
            Assert.True(weakest.SoliderData.Power < TowersHero.SoliderData.Power, $"Stuck at {TowersHero.SoliderData.Power}");
            DragHeroTo(weakest.Node.Position);
            Assert.True(TowersFoes.Count < foes.Count, "The drag started no fight");
        }
    }

    public void LoseTowers()
    {
        WaitForTowers();
        DragHeroTo(TowersFoes[^1].Node.Position);
    }

    /// <summary>Taps a node of the tactics board, and waits until the move and its fight are over.</summary>
    public void MarchTo(RoadNode node)
    {
        TapAt(OnScreen(node.Node.Position));
        WaitUntil(() => !Tactics.Play.InputBlocked);
    }

    /// <summary>Always takes on the nearest party that it can beat.</summary>
    public void WinTactics()
    {
        var game = GameService.Instance;
        while (game.gameState == GameState.Process)
        {
            var step = StepTowardsPrey(game.Player);
            MarchTo(step);
            Assert.Same(step, game.Player.MyNode);
        }
    }

    private static RoadNode StepTowardsPrey(VuzaziresParty party)
    {
        var seen = new HashSet<RoadNode> { party.MyNode! };
        var open = new Queue<(RoadNode At, RoadNode First)>(party.MyNode!.NextNodes.Select(next => (next, next)));
        while (open.TryDequeue(out var way))
        {
            if (Tactics.Play.Map[way.At] is not { } holder)
            {
                way.At.NextNodes.Where(seen.Add).ToList().ForEach(next => open.Enqueue((next, way.First)));
            }
            else if (holder.VuzazirePartyData.Count < party.VuzazirePartyData.Count)
            {
                return way.First;
            }
        }

        throw new InvalidOperationException($"A party of {party.VuzazirePartyData.Count} can beat nobody within its reach");
    }
}
