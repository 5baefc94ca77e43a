/*
 * Builds the scrolling page of stage rewards and the templates that fill it. Build creates the
 * controller with a rung, a world title and a world background, none of them placed in the page,
 * then the ladder, the scroll and the fixed title over it. The templates come back as views or
 * controllers with their nodes attached, and their states are described as clips. Positions on the
 * ladder count from its bottom left corner, so the parts share that pin.
 */
using Content.Kit;
using Tolmar.UI.StageRewards;
using Tolmar.UI.Title;
using UI.Popup.SummaryGameView;
using UI.StageRewards.StageRewardsPopup;

namespace Content.Hub;

/// <summary>The ladder of stage rewards, which climbs from the bottom of a long page.</summary>
public static class StageRewardsScreen
{
    private const float RungHeight = 250;

    /// <summary>The room on a rung to the right of three rewards, where the claim sign stands in the middle, clear of them as it pulses.</summary>
    private const float ClaimRoom = 238;

    /// <summary>The middle of the room beside the ladder's bar, from the middle of the screen.</summary>
    private const float BodyX = 70;

    /// <summary>The middle of the title and of the cross, from the top, with room above them; the bar behind them ends just below.</summary>
    private const float TitleY = 140;

    public static Node Build()
    {
        var popup = new StageRewardsViewController
        {
            hideLootReceiver = true,
            prefView = Rung(),
            prefWorldTitle = WorldTitle(),
            prefWorldBg = Island(),
        };
        // The gradient runs from left to right, so it looks the same however tall the fill
        // becomes. Both the fill and the bar start at height 0.
        var fill = Ui.Panel(Theme.Green.Fill.Style with { From = new(0, 0.5f), To = new(1, 0.5f) }, 48, 0).Pin(Edge.Bottom)
            .Ref(out popup.progressFill);
        var bar = Ui.Panel(Theme.Pill, 62, 0, fill).Pin(Edge.BottomLeft).Ref(out popup.progressTotal);
        // With the pivot at the middle of the lower edge, the bar's position means its centre
        // line, and a change of height extends it upwards.
        popup.progressTotal.Pivot = new Vector2(0.5f, 0);
        var sign = Ui.Row(20, Ui.Icon(Icons.Common("trophy"), 150), Ui.Paragraph("stagerewards.more", 640)).Padded(40, 40).Backed(Theme.Panel);
        var ladder = Ui.Area(Screen.Width, 0, bar, sign.Anchor(Edge.Top, y: 720).Inactive().Ref(out popup.newWorldsSign))
            .Ref(out popup.container);
        var scroll = Ui.Scroll(ladder).Ref(out popup.scroll);
        // Pinned after Ui.Scroll has taken the ladder, so that this placement has the last word
        // and the page grows from the bottom.
        ladder.Pin(Edge.BottomLeft);

        // Children are listed from back to front: the band at the top, 160 high, comes after the
        // scroll so that the rungs pass behind the title.
        var root = Ui.Canvas(
            "Stage rewards",
            Theme.Order.Popup,
            WorldLooks.Sky().Solid().Ref(out popup.background),
            WorldLooks.Embers(Screen.Width, Screen.Height, 14).Ref(out popup.hardModeFX),
            scroll,
            Ui.Image(Theme.Page, Ui.Image(null).Tint(Theme.Ink).Band(Edge.Bottom, 8)).Band(Edge.Top, TitleY + 20).Solid(),
            Ui.Fade(Edge.Bottom, 200).Ref(out popup.backdrop),
            Ui.Ribbon("stagerewards.title", width: 720).Anchor(Edge.Top, y: TitleY),
            Ui.CloseButton().Anchor(Edge.TopRight, 88, TitleY).Ref(out popup.closeButton));
        return root.With(popup).Faded(1).Plays(Clip.Of(0.25f).Alpha(0, 1));
    }

    /// <summary>
    /// Makes a strip as wide as the screen, pinned to the bottom left like the ladder, so that its
    /// height on the page can be set from the bottom.
    /// </summary>
    private static Node Step(float height, params IEnumerable<Node?> children) => Ui.Area(Screen.Width, height, children).Pin(Edge.BottomLeft);

    private static StageRewardItemViewController Rung()
    {
        // The height is listed under Initial alone, and none of the four looks below resizes the
        // rung.
        var view = new StageRewardItemView { heights = [(StageRewardItemState.Initial, RungHeight)] };
        var stage = Ui.Panel(Theme.Night.Round, 150, 84, Ui.Text(38).Stretch(16, 0, 16, 0).Ref(out view.stageLabel)).Anchor(Edge.Left, 86);
        var padlock = Ui.Icon(Icons.Lock, 84).Anchor(Edge.Right, 80, 4);
        // The rewards' row stops 220 short of the card's right edge. The claim sign is 238 - 42 =
        // 196 wide with its middle 119 from that edge, so it covers 21 to 217 and stays out of the
        // row.
        var card = Ui.Panel(
            Theme.Row,
            860,
            RungHeight,
            Ui.Row(12).Align(Edge.Left).Stretch(28, 0, 220, 8).Ref(out view.container),
            padlock,
            Ui.Panel(Theme.Yellow.SmallButton, ClaimRoom - 42, 110, Ui.Label("shop.other.claim").Stretch(14, 0, 14, 10))
                .Anchor(Edge.Right, ClaimRoom / 2, 4).Pulsing().Ref(out view.collectSign),
            Ui.Chip(Theme.Red, Ui.Label("stagerewards.next", Theme.Small)).Pin(Edge.TopRight, 30, -22).Ref(out view.nextRewardSign));
        // The padlock stays for Unavailable and NextReward, which differ in colour, and goes for
        // Available and Collected. A collected rung keeps a dark card at alpha 0.6 with a green
        // stage number. Add returns the new controller, which is what the popup keeps as its
        // template.
        return Step(RungHeight, stage, card.Anchor(Edge.Right, 460).Tappable().Ref(out view.mainButton))
            .WithView(view)
            .State(StageRewardItemState.Unavailable, Look(Theme.Night, Theme.Night, 1).Show(padlock))
            .State(StageRewardItemState.NextReward, Look(Theme.Blue, Theme.Blue, 1).Show(padlock))
            .State(StageRewardItemState.Available, Look(Theme.Green, Theme.Green, 1).Hide(padlock))
            .State(StageRewardItemState.Collected, Look(Theme.Night, Theme.Green, 0.6f).Hide(padlock))
            .Add<StageRewardItemViewController>();

        Clip Look(Tone face, Tone mark, float alpha) => Clip.Of(0.2f)
            .On(card).Picture(new Box(Theme.Row.Style with { Top = face.Light, Bottom = face.Main, LipColor = face.Dark })).Alpha(alpha)
            .On(stage).Picture(mark.Round);
    }

    private static StageRewardWorldTitleViewController WorldTitle()
    {
        // stripeTitle is created here because the ribbon's text writes its binding into it before
        // the ribbon itself is attached.
        var view = new StageRewardWorldTitleView { stripeTitle = new StripeTitleView() };
        var ribbon = Ui.Panel(
            Theme.Blue.Button.Style with { Top = Color.White, Bottom = Color.Hex(0xc8c8d0), LipColor = Color.Hex(0x808090), Gloss = 0 },
            760,
            140,
            Ui.Text(66).Stretch(30, 0, 30, 12).Bound().Ref(out view.stripeTitle.textBinding));
        // Six abilities fill a row: 6 * 130 + 5 * 12 = 840 wide.
        var skills = Ui.Column(
            8,
            Ui.Label("stagerewards.abilities", 34),
            Ui.Grid(6, 130, 130, 12).Set<UiGrid>(grid => grid.AlignLastRow = true).Ref(out view.SkillsRow));
        var number = Ui.Chip(Theme.Night, Ui.Text(34).Ref(out view.numberSign)).Anchor(Edge.Top, y: -10);
        // The left padding of 2 * BodyX = 140 moves the middle of the column 70 to the right, to
        // BodyX, clear of the ladder's bar. The marker is floating, so it takes no room in the
        // column.
        return Ui.Column(
                24,
                ribbon.Ref(out view.stripeTitle.background).With(view.stripeTitle).WithChildren(number),
                skills.Ref(out view.skillsContainer),
                Ui.Area(0, 0).Floating().Anchor(Edge.BottomLeft, 60, 70).With(new StageRewardsMarker()))
            .Width(Screen.Width)
            .Pin(Edge.BottomLeft)
            .Set<UiStack>(column => column.Padding = new UiPadding(2 * BodyX, 50, 0, 0))
            .With(view)
            .Add(new StageRewardWorldTitleViewController { view = view, abilityTemplate = Ability() });
    }

    private static Node Ability()
    {
        var ability = new PauseAbilityWithPopover();
        return Ui.Card(Theme.Purple, 130, Ui.Icon(null, 100).Ref(out ability.Image), Ui.Popover(520).Ref(out ability.popover))
            .Tappable()
            .Ref(out ability.Button)
            .With(ability);
    }

    private static StageRewardWorldBackgroundView Island()
    {
        var view = new StageRewardWorldBackgroundView();
        // Both pictures share one place and size, the second tinted red for the hard worlds, so
        // they move and scale together.
        var island = Ui.Area(
            0,
            0,
            Ui.Icon(null, 600).Ref(out view.normalImage),
            Ui.Icon(null, 600).Tint(Color.Hex(0xff8a80)).Ref(out view.hardImage));
        // Initial sets the scale to 0 at once, which gives Default something to grow from. The
        // node is not kept here; it is reached through the view that WithView attaches.
        Step(540, island.At(BodyX, 0).Bobbing(12, 4))
            .WithView(view)
            .State(StageRewardWorldBackgroundState.Initial, Clip.Of(0).On(island).Scale(0))
            .State(StageRewardWorldBackgroundState.Default, Clip.Of(0.4f).On(island).Scale(1, Ease.OutBack))
            .State(StageRewardWorldBackgroundState.Hidden, Clip.Of(0.2f).On(island).Scale(0));
        return view;
    }
}
