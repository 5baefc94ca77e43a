/*
 * Registers the pause and debriefing scenes with the catalog and builds the world progress bar
 * that both use. WorldProgress fills a GameProgressPanelSummaryView with the slider, the markers
 * and the flags, then attaches it to the bar.
 */
using Content.Kit;
using Tools;

namespace Content.Hud;

/// <summary>The screens that interrupt or end a level, and the progress panel that they share.</summary>
public static class LevelEndScreens
{
    public static void Register(Catalog catalog) => catalog
        .AddScene(Constants.SceneNames.Summary, SummaryScreen.Build)
        .AddScene(Constants.SceneNames.UI_DebriefingGame, DebriefingScreen.Build);

    /// <summary>The bar of the current world. It starts full, which is how a won level shows it.</summary>
    internal static Node WorldProgress(bool withFlags = true)
    {
        const float width = 800;
        var view = new GameProgressPanelSummaryView();
        var flags = Ui.Layer(
            "Flags",
            Flag(Ui.Icon(Icons.Common("trophy"), 64).At(0, -42), Ui.Label("levelend.best", Theme.Small).Tint(Theme.Muted).At(0, -94))
                .Ref(out view.FlagBest),
            Flag(
                    Ui.Panel(Theme.Disc, 8, 84).Tint(Theme.Gold).At(0, 50),
                    Ui.Card(Theme.Night, 108, Ui.Area(84, 84).Ref(out view.RewardContainer)).At(0, 142))
                .Ref(out view.FlagNextPrize),
            Flag(Ui.Icon(Icons.Star, 52)).Ref(out view.RewardCounter),
            Flag(Ui.Icon(Icons.Common("flag"), 92).At(22, 78)).Ref(out view.FlagCurrent));
        // Markers and flags are inset by the outline, so they span the inside of the bar and not
        // its border.
        var bar = Ui.Bar(
            withFlags ? Theme.Yellow : Theme.Green,
            width,
            56,
            Ui.BarFill(new Box(Theme.Flat(Color.White.WithAlpha(0.18f), Theme.FullRadius)), out view.SliderUp).With(view.SliderUp),
            Ui.Layer("Markers", Ui.Panel(Theme.Disc, 6, 0).Tint(Theme.Ink).Ref(out view.MarkersLine)).Stretch(Theme.Outline),
            flags.Stretch(Theme.Outline, 0, Theme.Outline, 0));
        view.Slider = bar.Require<UiSlider>();
        view.Slider.Value = 1;
        // Without flags they are still built and only switched off, so the view's flag fields are
        // set in either case.
        flags.Active = withFlags;
        return bar.Named("WorldProgress").With(view);

        // A flag has no size, so its parts are offset from a single point on the bar: the trophy
        // hangs 42 below it and the prize card stands 142 above.
        static Node Flag(params IEnumerable<Node> parts) => Ui.Area(0, 0, parts);
    }
}
