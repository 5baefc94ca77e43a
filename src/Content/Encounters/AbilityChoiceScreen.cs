/*
 * Builds the popup in which one, two or three reels spin and stop at the abilities on offer. Build
 * makes a page for each count and gives the popup their controllers and the intro clips that show
 * one page and hide the others. Choose assembles a page with its spin, idle and outro clips, Reel
 * stacks the cards of one column, and Card lays out one ability. The last card of a strip is the
 * prize: the spin ends on it, and the pulses and the explanation belong to it.
 */
using Content.Kit;
using Tolmar.UI;
using UI.AbilityWheel;
using static UI.AbilityWheel.ChoiceAbilityController;

namespace Content.Encounters;

/// <summary>The reels from which the player takes an ability.</summary>
public static class AbilityChoiceScreen
{
    private const int CardsPerReel = 5;
    private const float ReelHeight = 660;
    private const float SpinSeconds = 0.65f;
    private const float ReelLag = 0.16f;

    private const float WindowY = -40;
    /// <summary>
    /// This counts from the window, so the reels' centre is at -40 - 36 = -76 on the page and their
    /// lower edge at -76 - 330 = -406. The hint lies 75 below that, at -481.
    /// </summary>
    private const float ReelsY = -36;

    // The hand waits under the reels, its fingertip at their lower edge, so that it never lies over a card's words.
    private const float HintY = WindowY + ReelsY - (ReelHeight / 2) - 75;

    public static Node Build()
    {
        var popup = new ChoiceAbilityPopup();
        var stranger = Stranger.Portrait(out popup.characterPreview);
        // The position is the count less one: choices[0] has one reel and choices[2] has three.
        // The assignments below rely on this order.
        Choice[] choices = [Choose(1, "choice.title.gift", 520), Choose(2, "choice.title", 440), Choose(3, "choice.title", 312)];
        var root = Ui.Popup(popup, [stranger.At(0, 670), .. choices.Select(choice => choice.Page)]);
        (popup.choiceForOne, popup.choiceForTwo, popup.choiceForThree) = (choices[0].Controller, choices[1].Controller, choices[2].Controller);
        (popup.introOneWithCharacter, popup.introOneWithoutCharacter) = Intros(choices[0]);
        (popup.introTwoWithCharacter, popup.introTwoWithoutCharacter) = Intros(choices[1]);
        (popup.introThreeWithCharacter, popup.introThreeWithoutCharacter) = Intros(choices[2]);

        // The popup closes half-way through its outro.
        return root.Player(root.Closing().Then(0.15f), out popup.outro);

        (ClipPlayer[], ClipPlayer[]) Intros(Choice shown)
        {
            // All pages are hidden first and the wanted one is shown after that, so the order
            // cannot be swapped. Its strips are hidden too and stay so until the spin shows them,
            // which keeps the cards from being seen before they move.
            Clip Arrange() => Clip.Of(0.2f).Hide([.. choices.Select(choice => choice.Page), .. shown.Strips]).Show(shown.Page).On(stranger);
            return (
                [root.Add(new ClipPlayer(Arrange().Active(true).Slide(stranger, new Vector2(0, -300))))],
                [root.Add(new ClipPlayer(Arrange().Active(false)))]);
        }
    }

    private static Choice Choose(int count, string title, float reelWidth)
    {
        var controller = new ChoiceAbilityController();
        // The list is made at once because Reel also adds a column to the controller. Going
        // through a lazy sequence again would build the reels again and add the columns twice.
        var reels = Enumerable.Range(0, count).Select(_ => Reel(controller, reelWidth)).ToList();
        // A single offer is taken with this button or declined by a tap, while with two or three
        // reels it draws again. Both buttons go into the same field of the controller.
        var adButton = count == 1
            ? Ui.Button(Theme.Yellow, "choice.take", width: 520, icon: Icons.Ad)
            : Ui.Button(Theme.Blue, "choice.reroll", width: 520, icon: Icons.Ad);
        // The hint's offset is half the width of the other reels: 0 for one reel, 220 for two and
        // 312 for three. This moves it from the middle towards an outer reel.
        var page = Ui.Layer(
            $"Choice{count}",
            count == 1 ? Decline(controller) : null,
            Ui.Window(title, ReelHeight + 170, Ui.Row(16, reels.Select(reel => reel.Frame)).At(0, ReelsY)).Width(1040).At(0, WindowY),
            Guide.GuideContent.ChoiceHint(controller, (count - 1) * reelWidth / 2).At(16, HintY),
            adButton.At(0, -650).PopsIn().Ref(out controller.reRollAbilities));

        var (spin, idle) = (new Clip(), new Clip().Looping());
        foreach (var (index, (frame, strip, prize)) in reels.Index())
        {
            // The strip slides from 660 * 4 = 2640 to 0, which carries its five cards through the
            // window. The slides take 0.65, 0.81 and 0.97 seconds, so the reels stop one after
            // another, and each prize then pulses. Alpha and scale are reset first because the
            // outro leaves them changed.
            spin.Track($"Reel{index}", 0).Show(strip).On(frame).Alpha(1).Scale(1)
                .At(0, SpinSeconds + index * ReelLag).Slide(strip, new Vector2(0, ReelHeight * (CardsPerReel - 1)), default, Ease.OutCubic)
                .On(prize).Pulse(1.14f, 0.2f);
            // Each prize pulses 0.25 seconds after its neighbour, and the mark at 2 seconds makes
            // room for a pause before the loop repeats.
            idle.Track($"Reel{index}", index * 0.25f).On(prize).Pulse(1.06f, 0.5f).At(2);
        }

        // The selected column is read while the clip runs, not when it is built, since nothing has
        // been chosen at that time.
        var taken = Clip.Of(0.25f).Drive(progress => Spotlight(reels, controller.SelectedColumn, progress), Ease.OutBack).Then(0.25f);
        page.With(controller).Player(spin, out controller.runDirector)
            .Player(idle, out controller.idleDirector).Player(taken, out controller.outroDirector);
        return new Choice(page.Inactive(), controller, [.. reels.Select(reel => reel.Strip)]);
    }

    private static Node Decline(ChoiceAbilityController controller) =>
        Ui.Layer("Decline", Ui.Label("encounter.tap_to_leave").Tint(Theme.Muted).At(0, -830))
            .With(controller.tapToCloseButton = new UiButton { IsCancel = true });

    /// <summary>
    /// At progress 1 the chosen reel has grown to 1.08, and the others have shrunk to 0.9 and faded
    /// to 0.25. A null choice matches no index, so then every reel shrinks and fades.
    /// </summary>
    private static void Spotlight(List<ReelParts> reels, int? chosen, float progress)
    {
        foreach (var (index, reel) in reels.Index())
        {
            reel.Frame.LocalScale = new Vector3(1 + progress * (index == chosen ? 0.08f : -0.1f));
            reel.Frame.Require<UiGroup>().Alpha = index == chosen ? 1 : 1 - 0.75f * progress;
        }
    }

    private static ReelParts Reel(ChoiceAbilityController controller, float width)
    {
        // With five cards the first lies at 660 * -4 = -2640 and the last at 0. A strip at rest
        // therefore shows its last card.
        var cards = Enumerable.Range(0, CardsPerReel).Select(place => Card(width).At(0, ReelHeight * (place + 1 - CardsPerReel))).ToList();
        var strip = Ui.Area(width, ReelHeight, cards).Named("Strip");
        // The bubble hangs from the "i" down over its own card, whose words it carries, and leaves the title and the other cards free.
        var explanation = new PopoverController
        {
            viewPrefab = Ui.Popover(width + 20),
            anchorOrigin = Origin.BottomCenter,
            transformOrigin = Origin.TopRight,
            gap = 12,
        };
        var frame = Ui.Panel(
            Theme.Well.Style with { Outline = 6, OutlineColor = Theme.Ink },
            width,
            ReelHeight,
            Ui.Layer("Window", strip).Stretch(6).Masked(),
            Ui.Icon(Icons.Common("info"), 62).Anchor(Edge.TopRight, 26, 26).With(explanation)).Named("Reel").Faded(1);
        // Only the last card gets the explanation, because the others merely pass by. The cards
        // enter the column in the order in which they lie in the strip.
        controller.columns.Add(new Column(
            [.. cards.Select(card => new ColumnElement(card.Require<ChoiceSkillView>(), card == cards[^1] ? explanation : null))]));
        // The prize is the first child of the last card, so Card has to keep its tile in first
        // place; otherwise the pulses would move a text instead.
        return new ReelParts(frame, strip, cards[^1].Children[0]);
    }

    private static Node Card(float width)
    {
        var view = new ChoiceSkillView();
        var tile = Ui.Card(Theme.Yellow, 264, Ui.Icon(null, 204).Ref(out view.icon)).Anchor(Edge.Top, y: 156);
        return Ui.Area(
                width,
                ReelHeight,
                tile,
                Ui.Paragraph(null, width - 24, 40).Height(100).Pin(Edge.Top, y: 296).Ref(out view.title),
                Ui.Paragraph(null, width - 32, 32).Plain(Theme.Muted)
                    .Height(244).Align(Edge.Top).Pin(Edge.Top, y: 402).Ref(out view.description))
            .Named("Card")
            .With(view)
            .Player(Domain(Theme.Purple), out view.domainDefault)
            .Player(Domain(Theme.Green), out view.domainPoison)
            .Player(Domain(Theme.Red), out view.domainFire)
            .Player(Domain(Theme.Blue), out view.domainIce);

        // The clip has no length, so playing one of the four swaps the tile's picture at once to
        // the colour of that domain.
        Clip Domain(Tone tone) => Clip.Of(0).On(tile).Picture(tone.Card);
    }

    private sealed record Choice(Node Page, ChoiceAbilityController Controller, Node[] Strips);

    private sealed record ReelParts(Node Frame, Node Strip, Node Prize);
}
