/*
 * Builds the node tree of the hub's middle page and wires up the controllers that drive it. Build
 * lays out one layer; the helpers make controllers, build nodes around them and store the parts in
 * the controllers' fields through Ref(out ...). The caller passes in a MainSceneController that
 * already exists, since Build fills its playButton and chestSlots. Arguments run from left to
 * right, so a node caught by an early Ref, such as the world, can be used later in the same
 * expression.
 */
using Content.Kit;
using UI;
using UI.Main;
using UI.WorldMap.CircularWidget;

namespace Content.Hub;

/// <summary>The hub's middle page: the current world, the play button, the chest slots and the round buttons of the features.</summary>
public static class BattlePage
{
    /// <summary>
    /// Shared by the glow, the ring, the island and, less 200, the embers of the transition, so
    /// that the effects move along with the island.
    /// </summary>
    private const float IslandY = 235;
    private const float IslandSize = 820;

    public static Node Build(MainSceneController hub)
    {
        var settings = new SettingsButton();
        return Ui.Layer(
            "battle",
            World().Ref(out Node world),
            StageBar.Build().Anchor(Edge.Top, y: 470),
            Ui.IconButton(Theme.Night, Icons.Common("settings"), settings.HandleClick, 116).With(settings)
                .Reported(UserTouchAction.settings).Anchor(Edge.TopRight, 88, 205),
            Daily().Anchor(Edge.TopLeft, 112, 680),
            Feature(new AchievementWidget(), "trophy", "hub.achievements", CircularWidgetBgColor.Purple).Anchor(Edge.TopLeft, 112, 920),
            Feature(new IdleWidget(), "purse", "hub.idle", CircularWidgetBgColor.Gold).Anchor(Edge.TopRight, 112, 680),
            Play().Anchor(Edge.Bottom, y: 888).Ref(out hub.playButton),
            ChestSlotRow.Build(out hub.chestSlots).Anchor(Edge.Bottom, y: 452)).With(new WorldsSelector { newWorlds = world });
    }

    private static Node World()
    {
        var world = new WorldsChangeController { twirlDuration = 0.5f, twirlMaxValue = 0.7f, maskStepDuration = 0.6f };
        // Rate is speed / 240, which spaces the clouds about 240 units apart at any speed. For
        // size 150 and speed 30 they start at x = -540 - 90 = -630 and live (1080 + 195) / 30 =
        // 42.5 seconds of simulated time. Even the slowest then travels 1275 units to x = 645,
        // past the right edge at 540 by more than half a cloud.
        Node[] clouds = [Clouds(Color.White.WithAlpha(0.5f), 150, 30), Clouds(Color.White.WithAlpha(0.92f), 260, 48)];
        var blackClouds = Clouds(Color.Hex(0x2a1226, 0.85f), 260, 48).Inactive();
        world.cloudsParticles = [.. clouds.Select(layer => layer.Require<UiParticles>())];
        world.blackCloudsParticles = [blackClouds.Require<UiParticles>()];
        // The two pictures lie in the same place, one with the shown material and one with the
        // hidden, ready for a change of world. The bobbing is on this inner area, so the outer one
        // that takes the taps stays still.
        var island = Ui.Area(
            IslandSize,
            IslandSize,
            Island(shown: true).Ref(out world.worldImageA),
            Island(shown: false).Ref(out world.worldImageB)).Bobbing(16, 4);
        var ring = Ui.Rays(Theme.Red.Main.WithAlpha(0.6f), 1100).Faded(1).Inactive();
        return Ui.Layer(
            "World",
            WorldLooks.Sky().Ref(out world.background),
            Ui.Panel(null, 1160, 1160).At(0, IslandY).Set<UiImage>(glow => glow.Material = new Material(Shading.UiRadialGradient))
                .Ref(out world.circleBackground),
            clouds[0],
            clouds[1],
            blackClouds,
            ring.At(0, IslandY).Ref(out world.ringFx),
            WorldLooks.Embers(1080, 1400, 14).Ref(out world.embersParticle),
            Ui.Area(620, 680, island).Named("Island").At(0, IslandY).Tappable().Reported(UserTouchAction.world).Ref(out world.worldButton),
            WorldLooks.Embers(500, 200, 6).At(0, IslandY - 200).Ref(out world.embersTransitionParticle),
            Ui.Text(Theme.Huge).Width(760).Anchor(Edge.Top, y: 262).Ref(out world.worldName),
            Ui.Label("hub.best_stage", 42).Anchor(Edge.Top, y: 360).Ref(out world.topStage)).With(world);

        static Node Island(bool shown) => Ui.Icon(null, IslandSize).Set<UiImage>(image => image.Material = WorldLooks.Island(shown));
    }

    // They start left of the screen and live long enough to cross it.
    private static Node Clouds(Color color, float size, float speed) => Ui.Area(0, 1250).Named("Clouds").At(-540 - size * 0.6f, 130)
        .With(new UiParticles
        {
            Sprite = Icons.Common("cloud"),
            Colors = [color],
            Rate = speed / 240,
            Prewarm = true,
            Lifetime = (1080 + size * 1.3f) / speed,
            Size = (size * 0.7f, size),
            Speed = (speed, speed * 1.2f),
            Direction = 0,
            Fade = 0,
            SimulationSpeed = 0.5f,
        });

    private static Node Play()
    {
        var play = new PlayButtonController();
        // The price is written once, when the page is built, so the settings must be loaded by
        // then.
        var price = Ui.Row(4, Ui.Icon(Icons.Energy, 54), Ui.Text(Theme.Body, $"{Runtime.GameSettings.energyCampaignPlayPrice}"))
            .Padded(26, 6).Backed(Theme.Night.Round);
        var button = Ui.Button(Theme.Yellow, "hub.play", play.HandlePlayBtnClick, 600, 220).Named("Play").Marked("play").With(play);
        // The price is already inside the face when GetInChildren looks for a text, so this relies
        // on the button's own label being found ahead of it. The next line makes the same search,
        // from the button, to set the label's height.
        button.Find("Face")!.WithChildren(price.Anchor(Edge.Bottom, y: 10)).GetInChildren<UiText>()!.FontSize = 100;
        button.GetInChildren<UiText>()!.Node.Height(130);
        return button;
    }

    private static Node Daily()
    {
        // Kept in a local because Feature fills its common fields first, and dayIndex is then
        // taken from the node that Feature returns.
        var widget = new DailyRewardWidget();
        return Feature(widget, "calendar", "hub.day", CircularWidgetBgColor.Cyan).Ref(out widget.dayIndex);
    }

    private static Node Feature(FeatureWidget feature, string icon, string term, CircularWidgetBgColor color)
    {
        var look = new CircularWidget
        {
            bgBlack = Theme.Night.Round,
            bgBlue = Theme.Blue.Round,
            bgCyan = Theme.Cyan.Round,
            bgGold = Theme.Yellow.Round,
            bgOrange = Theme.Red.Round,
            bgPurple = Theme.Purple.Round,
            progBlue = Theme.Blue.Fill,
            progCyan = Theme.Cyan.Fill,
            progGold = Theme.Yellow.Fill,
            progOrange = Theme.Red.Fill,
            progPurple = Theme.Purple.Fill,
            mainIcon = Icons.Common(icon),
            bgColor = color,
        };
        // The caption is 36 wider than a full bar and the fill starts 18 from the left, so a full
        // bar leaves 18 free at either end. The one fill node, of width 0 at first, supplies both
        // look.fill and look.progress.
        var caption = Ui.Panel(
            Theme.Pill,
            CircularWidget.FullWidth + 36,
            54,
            Ui.Panel(null, 0, 40).Pin(Edge.Left, 18).Ref(out look.fill).Ref(out look.progress),
            Ui.Label(term, Theme.Small).Stretch(8, 0, 8, 0).Ref(out look.mainText));
        return Ui.Area(
                180,
                200,
                Ui.Panel(null, 156, 156, Ui.Icon(null, 112).At(0, 6).Ref(out look.mainIconContainer)).At(0, 18).Ref(out look.bg),
                caption.Anchor(Edge.Bottom, y: 28),
                Ui.Badge().Anchor(Edge.TopRight, 26, 22).Inactive().Ref(out feature.activeState))
            .Named(icon)
            .Tappable()
            .Ref(out feature.button)
            .With(look, feature);
    }
}
