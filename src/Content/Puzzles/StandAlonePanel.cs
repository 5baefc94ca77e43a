/*
 * Builds the canvas that a stand-alone level shows over its scene: buttons, title, win and lose
 * banners and the level list. Build makes the whole tree at once and keeps the banners and the
 * list inactive until they are wanted. The order of levels is the tactics scenes followed by the
 * towers scenes, and both the title and the next button work from the scene's place in it.
 * Loading, restarting and leaving go through one shared UIManager.
 */
using Content.Kit;
using Minigames;
using Minigames.VuzazireTactics;

namespace Content.Puzzles;

/// <summary>The buttons of the stand-alone game: restart, the list of all levels, exit, and what to do once a level is decided.</summary>
internal static class StandAlonePanel
{
    /// <param name="watchOutcome">Subscribes to the end of the game that the scene holds.</param>
    public static Node Build(string scene, Action<Action<bool>> watchOutcome)
    {
        var (actions, banner) = (new UIManager(), new OutcomeBanner { watch = watchOutcome });
        string[] all = [.. Run.TacticsScenes, .. Run.TowersScenes];
        var index = Array.IndexOf(all, scene);
        // The remainder wraps the order round, so the last level leads back to the first: with 20
        // levels, index 19 gives (19 + 1) % 20 = 0.
        var next = all[(index + 1) % all.Length];
        var levels = LevelList(actions, scene).Inactive();
        // Numbers start at 1 within each game. With 12 tactics levels, index 11 is tactics 12 and
        // index 12 is towers 12 + 1 - 12 = 1.
        var (game, number) = index < Run.TacticsScenes.Count ? ("tactics", index + 1) : ("towers", index + 1 - Run.TacticsScenes.Count);
        var title = Ui.Row(16, Ui.Label($"minigames.{game}", Theme.Large), Ui.Text(Theme.Large, $"{number}").Tint(Theme.Gold));
        // Ref fills the banner's won and lost fields while the children are built, so the banner
        // knows both nodes by the time With attaches it.
        return Ui.Canvas(
            "StandAlone",
            Theme.Order.Counters,
            Ui.IconButton(Theme.Blue, Icons.Common("flag"), () => levels.Active = true).Named("Levels").Anchor(Edge.TopLeft, 98, 100),
            title.Padded(44, 14).Backed(Theme.Pill).Anchor(Edge.Top, y: 100),
            Ui.IconButton(Theme.Blue, Icons.Of("puzzles/restart"), actions.Reload).Named("Restart").Anchor(Edge.TopRight, 98, 100),
            Outcome("minigames.won", Theme.Green, "minigames.next", () => actions.SceneLoad(next)).WithChildren(Ui.Confetti()).Ref(out banner.won),
            Outcome("minigames.lost", Theme.Red, "minigames.retry", actions.Reload).Ref(out banner.lost),
            levels).With(actions, banner);
    }

    private static Node Outcome(string titleTerm, Tone tone, string buttonTerm, Action onClick) => Ui.Layer(
        "Outcome",
        Ui.Ribbon(titleTerm, tone).Anchor(Edge.Top, y: 290).PopsIn(),
        Ui.Button(Theme.Yellow, buttonTerm, onClick, 520).Anchor(Edge.Bottom, y: 250).PopsIn(0.2f)).Inactive();

    private static Node LevelList(UIManager actions, string current)
    {
        var list = Ui.Image(null).Named("LevelList").Tint(Theme.Ink.WithAlpha(0.8f)).Solid();
        var body = Ui.Column(
            30,
            Ui.Label("minigames.tactics", Theme.Large),
            Grid(Run.TacticsScenes),
            Ui.Label("minigames.towers", Theme.Large),
            Grid(Run.TowersScenes),
            Ui.Button(Theme.Red, "minigames.exit", actions.Exit));
        return list.WithChildren(Ui.Window("minigames.levels", body).Closable(() => list.Active = false).PopsIn());

        // Numbering restarts in each grid, in step with the title. The current level's card is
        // yellow but can still be tapped, which loads the scene again.
        Node Grid(IEnumerable<string> scenes) => Ui.Grid(5, 156, 156, 20, scenes.Select((scene, index) =>
            Ui.Card(scene == current ? Theme.Yellow : Theme.Blue, 156, Ui.Text(Theme.Title, $"{index + 1}"))
                .Named(scene).Tappable(() => actions.SceneLoad(scene))));
    }
}
