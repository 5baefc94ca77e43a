using Content.Debugging;
using Content.Kit;
using Services;
using Services.Loading;
using UI;

namespace Content.Startup;

/// <summary>The title screen, behind which the start-up runs.</summary>
public static class LoadingScene
{
    // Over the first scene, but under the popup that asks whether to continue a battle.
    private const int Order = Theme.Order.Popup - 1;

    public static Node Build()
    {
        var startup = new Initialization();
        var progress = new LoaderUI();
        var failure = new LoadingController();
        return Ui.Canvas(
                "Loading",
                Order,
                Ui.Image(Icons.Of("loading/title")).Solid(),
                Ui.Sparkles(1000, 700).Anchor(Edge.Top, y: 520),
                Ui.Panel(Icons.Of("loading/logo"), 988, 380).Anchor(Edge.Top, y: 520).Bobbing(),
                Ui.Label("title.motto", Theme.Large).Tint(Theme.Paper).Anchor(Edge.Top, y: 760),
                Bar(progress),
                Ui.Text(Theme.Small, $"v{App.Version}").Tint(Theme.Muted).Anchor(Edge.Bottom, y: 60),
                Steps(startup, progress),
                ErrorNote(failure))
            .With(new UiGroup(), out startup.loadingUI)
            .With(startup, progress, failure, new DebugLoadingSettings { buildView = SourceChooser.Build });
    }

    private static Node Bar(LoaderUI progress) =>
        Ui.Bar(Theme.Yellow, 820, 68, Ui.Label("title.loading").At(0, 84))
            .Anchor(Edge.Bottom, y: 190)
            .Set<UiImage>(track => track.Sprite = new Box(Theme.Night.Style with { Radius = Theme.FullRadius }))
            .With(new LoadingProgressBar(), out progress.loadingProgressBar);

    // The status line is a child of the list, so that a player sees neither.
    private static Node Steps(Initialization startup, LoaderUI progress) =>
        Ui.Text(29).Named("Steps").Size(1000, 940).Align(Edge.TopLeft).Pin(Edge.Bottom, y: 350)
            .Ref(out progress.debugText)
            .Ref(out startup.debugLoadingStatusText)
            .WithChildren(Ui.Text(Theme.Small).Named("Status").Anchor(Edge.Bottom, y: 10).Ref(out progress.loadingStatus));

    // It covers the bar, which has stopped for good.
    private static Node ErrorNote(LoadingController failure) =>
        Ui.Panel(Theme.Red.Card, 960, 280, Ui.Paragraph(null, 880).Size(880, 220).Ref(out failure.errorText))
            .Named("Error")
            .Pin(Edge.Bottom, y: 90)
            .Inactive()
            .Ref(out failure.errorPanel);
}
