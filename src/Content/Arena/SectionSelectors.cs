/*
 * Builds the two selector pages as node trees and ties their buttons to the methods of a selector
 * component. Each public method creates its selector first, because the buttons take its methods
 * as callbacks and Ref writes finished nodes and components back into its fields. The selector
 * itself is added to the page at the very end. Both pages stand on the same kind of canvas,
 * ordered one step above the loading screen.
 */
using Content.Kit;
using Environment.Arena;

namespace Content.Arena;

/// <summary>The developers' panels for choosing the rooms of a battle. They lie over the loading screen.</summary>
public static class SectionSelectors
{
    public static ManualSectionSelector Sections()
    {
        var selector = new ManualSectionSelector();
        selector.w1 = Ui.Column(
            30,
            Ui.Label("selector.title", Theme.Title),
            Button(Theme.Yellow, "selector.default", selector.ByDefault),
            Button(Theme.Blue, "selector.first", selector.ByDefaultFirstRun),
            Button(Theme.Blue, "selector.all", selector.All),
            Button(Theme.Blue, "selector.manual", selector.Manual),
            Button(Theme.Grey, "selector.ignore", selector.ToggleIgnoreBattleSaveDataButton).Ref(out selector.ignoreBattleSaveDataButton));
        // The two lists mirror each other: the side insets 30 and 555 trade places, and 520 stays
        // free below for the buttons.
        selector.w2 = Ui.Layer(
            "Manual",
            List(Entry(Theme.Blue).Tappable().Ref(out selector.allItemsContentTemplate), out selector.allItemsContent).Stretch(30, 100, 555, 520),
            List(Entry(Theme.Green).Ref(out selector.selectedItemsContentTemplate), out selector.selectedItemsContent).Stretch(555, 100, 30, 520),
            Ui.Column(
                20,
                Entry(Theme.Purple).Tappable(selector.AddRecomendation).Ref(out selector.manualSelectDefaultButton),
                Button(Theme.Blue, "selector.fill", selector.AutoFill),
                Button(Theme.Yellow, "selector.play", selector.Complete)).Pin(Edge.Bottom, y: 60));
        return Page(selector.w1, selector.w2).Add(selector);
    }

    public static ManualSceneVariantSelector Variants()
    {
        var selector = new ManualSceneVariantSelector();
        // A card shows index + 1 but passes on index, so the card marked 1 selects 0. The query is
        // lazy: cards are made when the row enumerates it.
        var numbers = Enumerable.Range(0, 4)
            .Select(index => Ui.Card(Theme.Blue, 140, Ui.Text(Theme.Title, $"{index + 1}")).Tappable(() => selector.SelectIndex(index)));
        return Page(Ui.Column(30, Ui.Row(30, numbers), Button(Theme.Yellow, "selector.default", selector.SelectRandom))).Add(selector);
    }

    private static Node Page(params Node[] panels) => Ui.Canvas("Selector", Theme.Order.Loading + 1, Ui.Image(Theme.Page, panels).Solid());

    private static Node Button(Tone tone, string term, Action onClick) => Ui.Button(tone, term, onClick, width: 700, height: 130);

    private static Node Entry(Tone tone) => Ui.Panel(tone.Card, 460, 90, Ui.Text(Theme.Small).Width(430));

    /// <summary>
    /// The template is itself a child of the column handed out as content, so the list starts with
    /// that one entry in it.
    /// </summary>
    private static Node List(Node template, out Node content) =>
        Ui.Image(Theme.Well, Ui.Scroll(Ui.Column(10, template).Padded(0, 16).Ref(out content)));
}
