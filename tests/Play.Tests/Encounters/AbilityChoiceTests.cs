/*
 * Exercises the popup that offers one, two or three abilities, both as part of a battle and staged
 * by the base class. Meet places a stranger with the wanted offer and collects its answer in
 * Answers; Outcome waits for that answer and checks that the battle runs again. Tests about layout
 * look at the popup repeatedly over a number of frames, because its reels, hint and flying keys
 * move. Tests about content read the last element of a column, which is the card that the reel
 * stops on.
 */
using Level;
using Services;
using Services.IGFeature;
using Tolmar.RewardSystem;
using UI.AbilityWheel;

namespace Tests.EncounterTests;

public sealed class AbilityChoiceTests : EncounterTest
{
    [Fact]
    public void TheSageFreezesTheBattleOffersOneReRollAndCanBeUsedOnce()
    {
        Game.MakeHeroImmortal();
        Game.FightToSection(5);
        // The offer stops the clock, so a time scale of 0 is the sign that the sage has been met;
        // 1 later means that the battle goes on.
        Game.FightUntil(() => Time.Scale == 0);
        var sage = Game.WaitFor<NPCView>();
        Assert.True(sage.CanBeUsed);
        List<string> taken = [];
        // The subscription must exist before the card is tapped, or the pickup would be missed.
        Runtime.EventService.Battle.AbilityPickedUp.Subscribe(picked => taken.Add(picked.Ability.id));

        Game.Tap("Re-roll");
        Game.WaitUntil(() => Game.Platform.Ads.IsShowing);
        Game.WaitUntil(() => !Game.Platform.Ads.IsShowing);
        // The new reels need time to run out before the card is read; after one ad the button must
        // not come back.
        Game.Run(4);
        Assert.False(Game.CanTap("Re-roll"));
        var card = Game.WaitFor<ChoiceAbilityPopup>().choiceForThree.columns[1].Elements[^1].view;
        Game.Tap(card);
        Game.WaitUntil(() => Time.Scale == 1);
        Game.Run(2);

        Assert.Equal(card.Title, AbilityLocalizeFormatter.GetAbilityTitle(Assert.Single(taken)));
        Assert.False(sage.CanBeUsed);
        Assert.False(PopupManager.IsAnyPopupShowing);
    }

    [Fact]
    public void AGiftIsTakenForAnAdAndDeclinedByATapBesideIt()
    {
        Meet(IGFeatureType.Choice1);
        Game.Tap("Take it");
        Assert.IsType<RewardAbility>(Assert.Single(Outcome().Items));

        // Outcome insists on a single answer, so the first one has to go before the second
        // meeting.
        Answers.Clear();
        Meet(IGFeatureType.Choice1);
        Game.WaitUntil(() => Game.CanTap("Take it"));
        Game.Tap("Tap here to move on");
        Assert.Empty(Outcome().Items);
    }

    [Fact]
    public void ATapBesideAGiftWhileItsAdRunsDoesNotForfeitIt()
    {
        Meet(IGFeatureType.Choice1);
        Game.Tap("Take it");
        Game.WaitUntil(() => Game.Platform.Ads.IsShowing);

        // The handler is called directly, which makes the close request arrive while the ad is
        // showing, whatever covers the popup then. The gift must still be in the answer.
        Game.WaitFor<ChoiceAbilityPopup>().choiceForOne.HandleTapToClose();

        Assert.Single(Outcome().Items);
    }

    [Theory]
    [InlineData(IGFeatureType.Choice1)]
    [InlineData(IGFeatureType.Choice2)]
    [InlineData(IGFeatureType.Choice3)]
    public void TheHandThatHintsAtTheReelsNeverLiesOverACardsWords(IGFeatureType offer)
    {
        Meet(offer);
        var popup = Game.WaitFor<ChoiceAbilityPopup>();
        Game.WaitUntil(() => Scenes.FindAll<ChooseAbilityTutorialExecutor>().Any(shown => shown.Node.ActiveInScene && shown.hint.IsPlaying), limit: 8);
        var hint = Scenes.FindAll<ChooseAbilityTutorialExecutor>().Single(shown => shown.Node.ActiveInScene);
        // Of the three layouts just one is active, and Single fails if that ever changes. The last
        // element of each of its columns is the card on offer.
        var cards = new[] { popup.choiceForOne, popup.choiceForTwo, popup.choiceForThree }
            .Single(choice => choice.Node.ActiveInScene).columns.Select(column => column.Elements[^1].view).ToList();
        var hand = hint.Node.Children[0];

        var seen = 0;
        // Thirty looks, three frames apart, follow the hand through 90 frames of its movement.
        for (var look = 0; look < 30; look++, Game.Step(3))
        {
            seen += UiGroup.AlphaOf(hand) > 0.1f ? 1 : 0;
            // A text without words is left out, since its rectangle hides nothing from the player.
            var words = cards.SelectMany(card => new[] { card.title, card.description! }).Where(text => text.Text != "");
            Assert.DoesNotContain(words, text => text.Rect.ScreenArea.Overlaps(hand.Rect.ScreenArea));
        }

        // Without this count the overlap check could pass simply because the hand had stayed
        // invisible.
        Assert.True(seen > 5, "the hand showed");
    }

    [Fact]
    public void ACardsExplanationSaysItsWordsAndLeavesTheTitleAndTheOtherCardsFree()
    {
        Meet(IGFeatureType.Choice3);
        var popup = Game.WaitFor<ChoiceAbilityPopup>();
        // The title can be tappable before the reels have filled the cards, so both are awaited;
        // the card texts are compared only after two more seconds.
        Game.WaitUntil(() => Game.CanTap("Choose an ability") && popup.choiceForThree.columns[0].Elements[^1].view.title.Text != "", limit: 8);
        Game.Run(2);
        var cards = popup.choiceForThree.columns.Select(column => column.Elements[^1]).ToList();

        Game.Tap(cards[0].popover!);
        Game.WaitUntil(() => Scenes.FindAll<Tolmar.UI.Popover>().Any(shown => shown.IsOpen), limit: 2);
        var bubble = Scenes.FindAll<Tolmar.UI.Popover>().Single(shown => shown.IsOpen);

        // The bubble says the card's own words, as the card does; it may lie over them, but over nothing else.
        Assert.Equal(cards[0].view.title.Text, bubble.headerText.Text, ignoreCase: true);
        Assert.Equal(cards[0].view.description!.Text, bubble.mainText.Text);
        var title = Scenes.FindAll<UiText>().Single(text => text.Text == "Choose an ability" && text.Node.ActiveInScene);
        var others = cards.Skip(1).SelectMany(card => new[] { card.view.title, card.view.description! }).Append(title);
        // Overlap is measured against the inked area of a text rather than its rectangle, so empty
        // space around the words does not count.
        Assert.DoesNotContain(others, text => Inked.Area(text).Overlaps(bubble.container.ScreenArea));
    }

    [Fact]
    public void KeysThatFlyWhenTheChoiceOpensStayUnderItsShade()
    {
        var keys = Runtime.OnBattle.OnLevelResourceReceiver;
        // The keys set off first and the choice opens half a second later, while they are still
        // flying.
        keys.AnimateReceiveResources([new RewardKey(3)], Game.Hero.Node, null);
        Game.Run(0.5f);
        Meet(IGFeatureType.Choice3);
        var choice = Game.WaitFor<ChoiceAbilityPopup>().Node.GetInParent<UiCanvas>()!.Root;

        for (var look = 0; look < 20; look++, Game.Step(4))
        {
            // The order is read anew at each look, so a change in the middle of the flight would
            // be caught too.
            var canvas = keys.Node.Require<UiCanvas>();
            Assert.True(canvas.SortOrder < choice.SortOrder, $"the key bar at {canvas.SortOrder} lies over the choice at {choice.SortOrder}");
        }

        // A bar that had faded out would pass the comparison above without proving anything.
        Assert.True(UiGroup.AlphaOf(keys.Node) > 0.9f, "the keys are on their way");
    }

    [Fact]
    public void AReelLongerThanItsPoolRepeatsThePoolAndEndsOnTheWinner()
    {
        // Real draws are taken for two columns and each pool is cut to two abilities, fewer than
        // the reel has places. The five places must then read pool 0, 1, 0, 1 and the winner.
        var drawn = IGFeatureModule.GetAbilities(isReRoll: false, 2)
            .Select(column => new DropAbilities(column.finalItem, column.pool[..2])).ToArray();
        var choice = new ChoiceAbilityController.ChoiceAbilityData(null, () => drawn, () => drawn, denyReRoll: true);

        // The feature is started directly with this prepared data, since Meet would let the game
        // make its own draw. The task is not awaited; running the game moves it forward.
        Runtime.IGFeatureModule.Go(IGFeatureType.Choice2, null, new GameFeatureContext(choice)).Forget();
        Game.Run(4);

        var (winner, pool) = drawn[0];
        Assert.Equal(
            [pool[0].icon, pool[1].icon, pool[0].icon, pool[1].icon, winner.icon],
            Game.WaitFor<ChoiceAbilityPopup>().choiceForTwo.columns[0].Elements.Select(element => element.view.Icon));
    }

    [Fact]
    public void AStrangerIsNeverThePlayersHeroUnlessThereIsNobodyElse()
    {
        var settings = Runtime.ConstantGameSettings;
        // The first preset becomes the hero's own look. Twenty different instances must avoid it,
        // and once the list is cut to that one preset it is used after all.
        var own = Game.State.character = settings.npcViewPresets[0].name;
        string? Look(int instance) => Runtime.IGFeatureModule.GetPrefabOfCharacterPreview($"{instance}", "Sage").previewName;

        Assert.DoesNotContain(own, Enumerable.Range(0, 20).Select(Look));
        settings.npcViewPresets = settings.npcViewPresets[..1];
        Assert.Equal(own, Look(20));
    }
}
