using Content.Kit;
using Level;
using UI;

namespace Content.Hud;

/// <summary>What lies over a battle: the pause button, the progress and boss bars, the ability buttons and the floating texts.</summary>
public static class BattleHud
{
    /// <summary>The height of the pause button's and the progress bar's centres below the top edge.</summary>
    internal const float TopLine = 105;

    /// <summary>The height of the key bar's centre below the top edge, under the progress bar's wave line.</summary>
    internal const float KeyLine = 310;
    private const float BarWidth = 700;

    /// <summary>The HUD's canvas. The caller's children, such as the joystick, lie under the HUD's own.</summary>
    public static Node Canvas(params IEnumerable<Node?> children)
    {
        var pause = new PauseActivator();
        return Ui.Canvas("HUD", Theme.Order.Page, children).With(pause).WithChildren(
            Ui.IconButton(Theme.Blue, Icons.Common("pause"), pause.Open, 124).Named("Pause").Anchor(Edge.TopLeft, 98, TopLine),
            Progress().Anchor(Edge.Top, 40, TopLine),
            BossBar(),
            Abilities().Pin(Edge.BottomRight, 40, 420),
            Ui.Text(Theme.Small).Pin(Edge.Bottom, y: 20).Ref(out UiText levelName).With(new CurrentLevelName { text = levelName }));
    }

    /// <summary>The managers of what the fight draws into the world: numbers, flashes, warning circles and shadows.</summary>
    public static Node Indicators() => new Node("Indicators").With(
        new HitPopupText
        {
            pfDamagePopup = Assets.Shared("HitText", HitText),
            fontSize = 78,
            animationDuration = 0.9f,
            // Numbers start above the health number and drift wide, so that hits landing together spread out over the bar.
            offsetInitialPosition = new Vector3(0, 0.5f, -3),
            offsetFinalPosition = new Vector3(0, 1.8f, -3),
            randomMinX = -1.1f,
            randomMaxX = 1.1f,
            elementFireColor = Color.Hex(0xffa63d),
            elementIceColor = Color.Hex(0x8fe3ff),
            elementNatureColor = Color.Hex(0xb6f55a),
        },
        new FlashOnHit { hitEffectMaterial = Materials.HitFlash },
        new CircleOnTerrainController { prefCircle = Assets.Shared("WarningCircle", WarningCircle) },
        new FakeShadowController());

    /// <summary>The "UI" child of a fighter: its health bar, with a row for enchantment icons above. The root must have a collider.</summary>
    public static Node Overhead(Material bar, float width, out StatsBarIndicator indicator) =>
        new Node("UI").With(new CharacterUI()).WithChildren(
            new Node("Bar").Scaled(width / 2, 0.135f, 1).WithChildren(
                new Node("Health") { Tag = "FX" }.Scaled(2, 2, 1).With(
                    new MeshView { Mesh = Mesh.Quad, Material = bar },
                    new HealthBarComponent(),
                    indicator = new StatsBarIndicator())),
            new Node("Enchantments").Placed(0, 0.52f, -2).Scaled(0.62f).With(new EnchantmentBar()));

    private static Node HitText() =>
        new Node("HitText").With(new UiCanvas { Mode = UiCanvasMode.World, ReceivesInput = false }).WithChildren(Ui.Text().Scaled(0.01f));

    private static FilledCircle WarningCircle() => new Node("WarningCircle").With(new MeshView { Mesh = Mesh.Quad }).Add(new FilledCircle
    {
        material = Materials.GroundCircle(Theme.Red.Main),
        materialInside = Materials.GroundCircle(0xff6a2a),
    });

    private static Node Progress()
    {
        var view = new LevelProgressView();
        var count = Ui.Area(
            200,
            56,
            Ui.Text().Size(80, 56).Align(Edge.Right).Pin(Edge.Left).Ref(out view.m_currentSectionNumber),
            Ui.Text(text: "/"),
            Ui.Text().Size(80, 56).Align(Edge.Left).Pin(Edge.Right).Ref(out view.m_allSectionsCount));
        // The flag stands on the bar's upper edge at the end of the fill, its pole on the fill's end, above the room count.
        var handle = Ui.Layer("Handle", Ui.Icon(Icons.Common("flag"), 72).At(20, 66).Ref(out view.m_handle)).Ref(out view.m_handleRect);
        var waves = Ui.Row(
                14,
                Ui.Icon(Icons.Common("attack"), 52),
                Ui.Text(36).Ref(out view.waveNum),
                Ui.Icon(Icons.Clock, 48),
                Ui.Text(36).Ref(out view.waveTimeLeft))
            .Padded(26, 8).Backed(Theme.Pill).Named("Waves").Ref(out view.waveInfoContainer);
        return Ui.Area(
                BarWidth,
                64,
                Ui.Bar(Theme.Yellow, BarWidth, 64, Ui.Layer("Way", handle).Stretch(12, 0, 12, 0)).Ref(out view.m_healthBar),
                count.Ref(out view.m_currentSecrionNumberRect),
                Ui.Icon(Icons.Common("skull"), 96).Anchor(Edge.Right, 6).Ref(out view.m_bossPointer),
                waves.At(0, -84))
            .Named("Progress").Faded(1).Ref(out view.m_canvasGroup).With(view);
    }

    private static Node BossBar()
    {
        var (health, boss) = (new HealthBarComponent { denyScale = true }, new BossLevel { linkStatsBar = new StatsBarIndicator { denyScale = true } });
        var bar = Ui.Panel(
                Theme.Pill,
                BarWidth,
                72,
                Ui.BarFill(Theme.Disc, out var trail).With(trail),
                Ui.BarFill(Theme.Red.Fill, out var fill).With(fill),
                Ui.Icon(Icons.Common("skull"), 116).Anchor(Edge.Right, 6).Pulsing())
            .Named("BossBar").With(health, boss.linkStatsBar).Anchor(Edge.Top, 40, TopLine).PopsIn().Inactive();
        (health.hpSlider, health.whiteSlider, boss.linkUI) = (fill, trail, bar);
        return Ui.Layer("Boss", bar).With(boss);
    }

    private static Node Abilities()
    {
        Node[] slots = [AbilityButton(), AbilityButton(), AbilityButton()];
        return Ui.Column(24, slots).Named("Abilities").With(new AbilityPanel { slots = [.. slots.Select(slot => slot.Require<AbilitySlot>())] });
    }

    private static Node AbilityButton()
    {
        const float size = 170;
        var slot = new AbilitySlot();
        var button = Ui.Area(
            size,
            size,
            Ui.RadialPanel(Theme.Grey, size, size).Ref(out UI.RadialRect.RadialRect background),
            Ui.Icon(null, 130).Ref(out UiImage icon),
            Ui.Image(new Box(Theme.Frame(Theme.Gold, 36, 8))).Ref(out slot.stateActive),
            Ui.Image(Theme.EmptySlot).Ref(out slot.stateInactive),
            Ui.Image(Theme.Well, Ui.Icon(Icons.Lock, 76).At(0, 22), Ui.Text(Theme.Small).At(0, -50).Ref(out UiText level)).Ref(out slot.stateLock),
            Ui.Image(Theme.Well, Ui.Text(Theme.Title).Ref(out UiText cooldown)).Tint(Color.White.WithAlpha(0.75f)).Ref(out slot.stateActiveColdown),
            Ui.Chip(Theme.Blue, Ui.Text(Theme.Small).Ref(out UiText uses)).Anchor(Edge.TopLeft, 16, 12).Ref(out var usesChip));
        (slot.icon, slot.qualityBackground, slot.allowLevel) = ([icon], [background], [level]);
        (slot.cooldownLeft, slot.availableCount, slot.availableCountContainer) = ([cooldown], [uses], [usesChip]);
        return button.Named("AbilitySlot").With(slot).Tappable(slot.HandlePress);
    }
}
