/*
 * Builds the hero page of the hub and wires one controller, tab, and one information view, info,
 * to its nodes. Tab makes a HeroPage and calls Build, which assembles stage, deck, slots and
 * title; each helper returns nodes and fills fields of tab and info on the way. Effects then adds
 * the celebration clips, and Build declares the states that move between hidden, ordinary, rank-up
 * and preview views. The order counts: Stage and Deck must run before Effects and the states,
 * which read what they have set.
 */
using Content.Hub;
using Content.Kit;
using Tolmar.Core.UI;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;
using UI;
using UI.Heroes;
using static Content.Armoury.ArmouryParts;

namespace Content.Armoury;

/// <summary>The hub's page of heroes: the figure on its plinth between six slots, over its ratings, its upgrades and the cards.</summary>
public sealed class HeroPage
{
    // Heights are measured from the top of the page.
    private const float StageY = 800;
    /// <summary>
    /// The level plate, the ratings and the level-cap row are placed relative to this height. The
    /// buttons and cards are not, so moving the deck also means changing ActionsY, CardsY and the
    /// two heights written in RankActions.
    /// </summary>
    private const float DeckY = 1330;
    private const float ActionsY = 1642;
    private const float CardsY = 1906;

    private readonly HeroTabController tab = new() { prefSlotItem = GearTiles.InSlot(), prefHeroCardView = HeroCards.Template() };
    private readonly HeroTabInformationView info = new() { QualityMapCards = [.. HeroCards.Stones] };

    // What only the ordinary view shows, and what only the rank-up view shows.
    private readonly List<Node> ordinary = [];
    private readonly List<Node> ranking = [];

    /// <summary>Also gives the battle page what starts the tutorial that leads here.</summary>
    public static HubTab Tab(Node battlePage)
    {
        // The battle page's starter and the hub page share this one object, so both refer to the
        // same tab controller. The starter is made before Build has filled that controller and
        // only stores the reference.
        var page = new HeroPage();
        battlePage.With(page.TutorialStarter(UpgradeTutorialStarter.UpgradeKind.HeroLevel, "firstUpgrade", "heroLevelAffordable"));
        return new("heroes", UserTouchAction.heroes, page.Build(), button => button.Node.With(new HeroTabButtonNotificationController()));
    }

    /// <summary>
    /// The widths shrink from 2 to 1.84 to 1.7 while the heights rise from -0.13 to -0.03, so a rim
    /// of each lower disc stays visible as a step.
    /// </summary>
    private static Node Plinth() => new Sculpt()
        .Cylinder(0x5a4aa8, (0, -0.13, 0), (2, 0.1, 2), sides: 12)
        .Cylinder(Paint.Gold, (0, -0.065, 0), (1.84, 0.05, 1.84), sides: 12)
        .Cylinder(0xb9aef0, (0, -0.03, 0), (1.7, 0.05, 1.7), sides: 12)
        .ToNode("Plinth");

    /// <summary>
    /// Callers pass a null icon where the picture is to be chosen later and keep it through the out
    /// parameter. The level-up button has a fixed icon and discards it.
    /// </summary>
    private static Node Amount(Sprite? icon, out UiImage picture, out UiText label) =>
        Ui.Row(8, Ui.Icon(icon, 66).Ref(out picture), Ui.Text(38).Ref(out label));

    /// <summary>
    /// Registers a node in one of the two view lists and returns it, so it can wrap a node in the
    /// middle of a tree. Build copies the lists into its state clips, so a node registered after
    /// that would not be switched.
    /// </summary>
    private static Node Only(List<Node> view, Node node)
    {
        view.Add(node);
        return node;
    }

    private UpgradeTutorialStarter TutorialStarter(UpgradeTutorialStarter.UpgradeKind upgrade, string tutorialId, string trigger) =>
        new() { heroTab = tab, upgrade = upgrade, tutorialId = tutorialId, trigger = trigger };

    private Node Build()
    {
        tab.informationView = info;
        var stage = Stage();
        var deck = Deck();
        // Faded(1) gives the layer the alpha that the states drive: the hidden states set it to 0
        // and Default brings it back to 1.
        var slots = Ui.Layer("Slots", Slots()).Faded(1);
        // The button is in neither list, because Preview shows it too while leaving both lists as
        // they are.
        var back = Ui.Button(Theme.Blue, "heroes.back", width: 380, height: 130, icon: Icons.Common("arrow_left")).Cancels().Anchor(Edge.Top, y: 1970)
            .Ref(out tab.finishRatingUpgradeButton);
        var sky = new BoxStyle(Color.Hex(0x5b34c4), Color.Hex(0x2f7fd8));
        var page = Ui.Image(sky, stage, Title(), slots, deck, back).Named("heroes")
            .With(info, TutorialStarter(UpgradeTutorialStarter.UpgradeKind.WeaponLevel, "weaponUpgrade", "weaponLevelAffordable"))
            .WithView(tab);
        // The stage's resting position is read after Stage has anchored it. Every state but
        // Preview moves the stage back there, which undoes Preview's close-up.
        var (home, close) = (stage.Rect.AnchoredPosition, new Vector2(0, -1080));
        // A function and not a single clip, so each hidden state gets its own. FirstHidden adds a
        // scale of 0.3 after the 0.9, so the figure grows from much smaller the first time the
        // page opens. The clip has length 0 and so sets its values at once.
        var hidden = () => Clip.Of(0).On(slots).Alpha(0).On(deck).Move(new Vector2(0, -160)).On(stage).Move(home).Scale(0.9f);
        return Effects(page, stage)
            .State(HeroTabState.FirstHidden, hidden().On(stage).Scale(0.3f))
            .State(HeroTabState.Hidden, hidden())
            .State(HeroTabState.Default, Framed(1, home, Vector2.Zero).Show([slots, .. ordinary]).Hide([back, .. ranking]).On(slots).Alpha(1))
            .State(HeroTabState.RatingUpgrade, Framed(1.06f, home, Vector2.Zero).Hide([slots, .. ordinary]).Show([back, .. ranking]))
            .State(HeroTabState.Preview, Framed(1.35f, close, new Vector2(0, -1100)).Hide(slots).Show(back));

        // Gives only target values for zoom, stage and deck, with no starting ones, so the states
        // can share it. Preview, for example, asks for a zoom of 1.35 and moves the deck by 1100
        // instead of hiding its contents. OutBack overshoots slightly before it settles.
        Clip Framed(float zoom, Vector2 stageAt, Vector2 deckAt) =>
            Clip.Of(0.3f).On(stage).Scale(zoom, Ease.OutBack).Move(stageAt, Ease.OutCubic).On(deck).Move(deckAt, Ease.OutCubic);
    }

    private Node Stage()
    {
        var figure = ModelStage.Build(1000, 1000, out var container, span: 3, pitch: 9, Plinth());
        // Effects takes Cheer from this view while it builds its clips, so the view must exist by
        // then. View and pan responder are given the same container and so work on the same
        // figure.
        tab.characterView = new HeroTabCharacterView { container = container };
        tab.characterResponder = new HeroTabPreviewPanResponder { heroContainer = container };
        return Ui.Area(
                620,
                860,
                Ui.Rays(Color.White.WithAlpha(0.2f), 1400),
                Ui.Glow(Color.Hex(0xbfe9ff, 0.55f), 1100),
                Ui.Sparkles(700, 800, perSecond: 2),
                figure)
            .Named("Figure")
            .Anchor(Edge.Top, y: StageY)
            .With(tab.characterView, tab.characterResponder);
    }

    private Node Title()
    {
        var weapons = Ui.Row(6, WeaponBadge(84), WeaponBadge(84), WeaponBadge(84));
        // The badges are collected before the element badge joins the row. The array holds exactly
        // these three, so a hero with more weapon types would need another badge here.
        info.weaponTypeIcons = [.. weapons.GetAllInChildren<WeaponTypeView>()];
        return Ui.Layer(
            "Title",
            Ui.Text(88).Width(460).Bound().Anchor(Edge.Top, y: 222).Ref(out info.heroName),
            Ui.RankStars(66).Anchor(Edge.Top, y: 322).Ref(out info.starRow),
            Ui.QualityBadge(Theme.Small).Pin(Edge.TopLeft, 24, 190).Ref(out info.qualityLabel),
            weapons.WithChildren(Ui.ElementBadge(84).Ref(out info.elementalTypeIcon)).Pin(Edge.TopLeft, 24, 274),
            Ui.IconButton(Theme.Night, Icons.Common("info"), size: 116).Anchor(Edge.TopRight, 88, 230).Ref(out tab.characterInfoButton),
            Ticked("heroes.chosen").Pin(Edge.TopRight, 24, 306).PopsIn().Ref(out info.chosen));
    }

    private IEnumerable<Node> Slots()
    {
        EquipmentType[] order =
            [EquipmentType.Weapon, EquipmentType.Armor, EquipmentType.Ring, EquipmentType.Charm, EquipmentType.Hat, EquipmentType.Cloak];
        // Even indices go to the left edge and odd ones to the right, and integer division gives
        // the row. Charm has index 3, so it sits on the right at 560 + 1 * 240 = 800, and Hat,
        // index 4, on the left at 1040. The result is stored as an array because it is read twice;
        // a lazy sequence would build a second set of slots, and the controller would hold ones
        // that are not on the page.
        Node[] slots =
        [
            .. order.Select((type, index) => GearTiles.Slot(type, index % 2 == 0 ? Origin.BottomLeft : Origin.BottomRight)
                .Anchor(index % 2 == 0 ? Edge.TopLeft : Edge.TopRight, 124, 560 + index / 2 * 240)),
        ];
        tab.slots = [.. slots.Select(slot => slot.Require<EquipmentSlotContainerView>())];
        return slots;
    }

    private Node Deck()
    {
        var attack = Rating("attack", out info.attackRating, out info.attackRatingLevelUp, out info.attackRatingRatingUp);
        var defence = Rating("defence", out info.defenceRating, out info.defenceRatingLevelUp, out info.defenceRatingRatingUp);
        // These are the text nodes themselves, while Only registered the rows around them. The
        // page's states can therefore switch the rows without touching the nodes that info holds.
        info.levelAdditionalSections = [info.attackRatingLevelUp.Node, info.defenceRatingLevelUp.Node];
        info.ratingAdditionalSections = [info.attackRatingRatingUp.Node, info.defenceRatingRatingUp.Node];
        var level = Ui.Row(12, Ui.Label("heroes.level", 38).Tint(Theme.Muted), Ui.Text(Theme.Large).Ref(out info.levelCounter))
            .Padded(40, 8).Backed(Theme.Night.Round).Anchor(Edge.Top, y: DeckY - 14);
        // The ratings are 500 wide and sit at -262 and 262, which leaves 24 between them. Actions
        // must stay ahead of RankActions, which extends an array that Actions creates; arguments
        // are evaluated from left to right.
        return Ui.Layer(
            "Deck",
            Ui.Image(Theme.Panel).Stretch(-10, DeckY, -10, -60).Solid(),
            level,
            attack.Anchor(Edge.Top, -262, DeckY + 102).Ref(out info.attackRatingSection),
            defence.Anchor(Edge.Top, 262, DeckY + 102).Ref(out info.defenceRatingSection),
            Only(ordinary, Actions()),
            Only(ordinary, Ui.Row(8).Anchor(Edge.Top, y: CardsY).Named("Cards").Ref(out tab.heroCardContainer)),
            Only(ranking, RankActions()));
    }

    /// <summary>
    /// Both gains stand in the same row after the value, but byLevel belongs to the ordinary view
    /// and byRating to the rank-up view, so the states show one at a time.
    /// </summary>
    private Node Rating(string kind, out UiText value, out UiText byLevel, out UiText byRating) => Ui.Panel(
        Theme.Well,
        500,
        112,
        Ui.Icon(Icons.Common(kind), 96).Anchor(Edge.Left, 64),
        Ui.Row(
                14,
                Ui.Text(58).Ref(out value),
                Only(ordinary, Ui.Row(0, Ui.Text().Tint(Theme.Gain).Ref(out byLevel))),
                Only(ranking, Ui.Row(0, Ui.Text().Tint(Theme.Gain).Ref(out byRating))))
            .Stretch(120, 0, 16, 0)).Named(kind);

    /// <summary>
    /// Stacks three alternatives in one area: the button that opens the hero, the pair of upgrades,
    /// and the notice that nothing is left to upgrade. Only the first starts active; info holds all
    /// three sections so that they can be switched.
    /// </summary>
    private Node Actions()
    {
        var unlock = Ui.Button(Theme.Yellow, "heroes.open", width: 560, height: ActionHeight).Named("Open hero")
            .Ref(out tab.openCharacterButton).Ref(out tab.openCharacterButtonState)
            .Needs(Amount(null, out info.openSpecialIcon, out info.openSpecialLabel));
        // This button is stored as the one that starts a rank-up. The button that confirms it is
        // made in RankActions and kept in separate fields.
        var rankUp = CoinButton(Theme.Blue, "heroes.rank_up").Named("Start rank-up").Ref(out info.upgradeStartRatingButton)
            .Ref(out tab.startRatingUpgradeButton).Ref(out tab.startRatingUpgradeButtonState).Ref(out info.upgradeStartRatingButtonPrice)
            .Needs(Amount(null, out var stone, out info.upgradeStartRatingSpecialLabel));
        var levelUp = CoinButton(Theme.Yellow, "heroes.level_up").Named("Hero level-up").Marked("hero.levelUp").Ref(out info.upgradeLevelButton)
            .Ref(out tab.levelUpgradeButton).Ref(out tab.levelUpgradeButtonState).Ref(out info.upgradeLevelButtonPrice)
            .Needs(Amount(Icons.Common("hero_receipt"), out _, out info.upgradeLevelSpecialLabel));
        info.upgradeRatingSpecialIcon = [stone];
        // Each notice lies at the same place as the button it stands in for, -262 or 262, and
        // starts inactive.
        var upgrades = Ui.Layer(
            "Upgrade",
            rankUp.At(-262, 0),
            levelUp.At(262, 0),
            Notice("heroes.max_rank").At(-262, 0).Inactive().Ref(out info.maxStartRatingMessage),
            Notice("heroes.increase_max_level").At(262, 0).Inactive().Ref(out info.maxLevelMessage));
        return Ui.Area(
            Screen.Width,
            ActionHeight,
            unlock.Ref(out info.openSection),
            upgrades.Inactive().Ref(out info.upgradeSection),
            Notice("heroes.max_rank_level", 900).Inactive().Ref(out info.maxUpgradeSection)).Anchor(Edge.Top, y: ActionsY);
    }

    private Node RankActions()
    {
        var confirm = CoinButton(Theme.Yellow, "heroes.rank_up", 560).Named("Hero rank-up").Ref(out info.upgradeRatingButton)
            .Ref(out tab.ratingUpgradeButton).Ref(out tab.ratingUpgradeButtonState).Ref(out info.upgradeRatingButtonPrice)
            .Needs(Amount(null, out var stone, out info.upgradeRatingSpecialLabel));
        // Adds the confirm button's stone after the one from Actions, so the array covers both
        // buttons. If Actions ran later, its assignment would replace this array and drop the
        // stone added here.
        info.upgradeRatingSpecialIcon = [.. info.upgradeRatingSpecialIcon, stone];
        return Ui.Layer(
            "Rank-up",
            Ui.Row(16, Ui.Label("heroes.level_cap").Tint(Theme.Muted), Ui.Text(Theme.Large).Tint(Theme.Gain).Ref(out info.levelPlusLabel))
                .Size(1024, 90).Backed(Theme.Well).Anchor(Edge.Top, y: DeckY + 222).Ref(out info.levelPlusContainer),
            confirm.Anchor(Edge.Top, y: 1780),
            Notice("heroes.max_rank", 560).Anchor(Edge.Top, y: 1740).Inactive().Ref(out info.maxRatingMessage));
    }

    private Node Effects(Node page, Node stage)
    {
        var listener = new HeroTabTimelineListener { informationView = info };
        var flare = Flare(1400);
        // The confetti does not start by itself; only the rank-up and open effects call Play, and
        // a plain level-up goes without it.
        var confetti = Ui.Confetti(playOnEnable: false).Ref(out UiParticles shower);
        var level = Caption(Ui.Label("heroes.level", 84).Tint(Theme.Gold), Ui.Text(Theme.Huge).Ref(out info.levelLabel));
        var rank = Caption(Ui.Label("heroes.ranked_up", 76).Tint(Theme.Gold));
        var opened = Caption(Ui.Label("heroes.opened", 76).Tint(Theme.Gold));
        stage.WithChildren(flare, confetti, level, rank, opened);
        // Taking the model's index moves the flare behind the figure. Stage has four children with
        // the model last, so the flare goes to 3 and the model to 4, while confetti and captions
        // stay in front. The lookup depends on the name "ModelStage".
        flare.SiblingIndex = stage.Find("ModelStage")!.SiblingIndex;
        // At(0) returns to the start of the clip, so the confetti begins together with the
        // celebration and not after it.
        return page.With(listener)
            .Effect(HeroTabController.UpgradeLevelEffect, ShowsRatings(Celebration(level)))
            .Effect(HeroTabController.UpgradeRatingEffect, ShowsRatings(Celebration(rank).At(0).Call(shower.Play)))
            .Effect(HeroTabController.OpenCharacterEffect, Celebration(opened).At(0).Call(shower.Play));

        // Captions start at alpha 0, so all three can lie at the same spot unseen until an effect
        // announces one.
        static Node Caption(params IEnumerable<Node> words) => Ui.Row(20, words).At(0, -300).Faded(0);

        Clip Celebration(Node caption) => Clip.Of(0).Call(tab.characterView.Cheer).Flares(flare).Announces(caption);

        // The new ratings are written at 0.25, the moment both texts jump to 1.5 times their size
        // in the gain colour. They shrink back to white over 0.4 and are done at 0.65, so the
        // change of number falls under the pop.
        Clip ShowsRatings(Clip clip) => clip.At(0.25f, 0.4f).Call(listener.UpdateAttackDefenseRating)
            .On(info.attackRating).Scale(1.5f, 1).Tint(Theme.Gain, Color.White, Ease.InQuad)
            .On(info.defenceRating).Scale(1.5f, 1).Tint(Theme.Gain, Color.White, Ease.InQuad);
    }
}
