/*
 * Builds a row of chest slot views, one for each slot of the chest module, and gives them both to
 * the caller and to a ChestSlots controller. Slot stacks four overlays, one per state, over a
 * shared background and chest picture, and keeps the parts in a ChestSlot. Looks then turns those
 * parts into the tracks of the main director, so it has to run after the panel is built. The
 * remaining directors hold loops that run apart from the state.
 */
using Content.Kit;
using UI.Main;

namespace Content.Hub;

/// <summary>The hub's chest slots.</summary>
public static class ChestSlotRow
{
    private const float Width = 304;
    private const float Height = 280;
    private const float Radius = 36;

    public static Node Build(out ChestSlot[] slots)
    {
        // The spread makes an array at once, so the slots are built a single time; a lazy query
        // would build new ones on every pass. The next line indexes the first slot, so the module
        // must have at least one.
        slots = [.. GameServices.Instance.chestSlotsModule.Slots.Select(_ => Slot())];
        slots[0].Node.Marked("chest.slot0");
        return Ui.Row(24, slots.Select(slot => slot.Node)).Named("Chest slots").With(new ChestSlots { views = slots });
    }

    /// <summary>
    /// Returns a new palette per call, so slots do not share one instance.
    /// </summary>
    private static ChessSlotPalette Colors() => new()
    {
        borderEmpty = Theme.Ink.WithAlpha(0.35f),
        bgStartEmpty = Color.Clear,
        bgEndEmpty = Theme.Ink.WithAlpha(0.28f),
        borderFilled = Theme.Ink,
        bgStartFilled = Color.Hex(0x8d7be0),
        bgEndFilled = Color.Hex(0x41367c),
        borderOpening = Theme.Ink,
        bgStartOpening = Color.Hex(0xa8e0ff),
        bgEndOpening = Theme.Blue.Main,
        borderReady = Theme.Ink,
        bgStartReady = Color.Hex(0xe4ffa8),
        bgEndReady = Theme.Green.Main,
    };

    private static ChestSlot Slot()
    {
        var slot = new ChestSlot { palette = Colors() };
        // The chest is placed below inside a wrapper area, mainImageCG. The loops pulse and wiggle
        // the chest itself while the state tracks scale the wrapper, so the two animations do not
        // write the same scale.
        var chest = Ui.Icon(null, 176).Ref(out slot.mainImage);
        var clock = Ui.Icon(Icons.Clock, 64).Anchor(Edge.TopLeft, 44, 44);
        var hint = Ui.Label("hub.chest.unlock", 32).Tint(Theme.Gold).Width(Width - 30).Anchor(Edge.Top, y: 36);
        var shine = Ui.Glow(Color.White.WithAlpha(0.6f), 230).At(0, 26);
        // Two of the four corners take the panel's radius of 36, so that the strip along the
        // bottom follows the panel's rounded foot and keeps a straight upper edge.
        var strip = Theme.Flat(Color.White.WithAlpha(0.6f), 0) with { Radii = new Vector4(0, 0, Radius, Radius) };
        Ui.Panel(
                Theme.Flat(Color.White, Radius),
                Width,
                Height,
                Ui.Image(Theme.Glow).Stretch(6, 6, 6, 40).Ref(out slot.backgroundStart),
                Ui.Icon(Icons.Common("chest_wood"), 140).At(0, 24).Tint(Theme.Ink.WithAlpha(0.25f)).Ref(out slot.fillPattern),
                Ui.Icon(Icons.Common("rays"), 232).At(0, 26).Ref(out slot.fillRays),
                Ui.Image(new Box(strip)).Band(Edge.Bottom, 72).Ref(out slot.titleBackground),
                Ui.Image(new Box(Theme.Frame(Color.White, Radius, Theme.Outline))).Ref(out slot.border),
                Overlay(Foot(Ui.Label("hub.chest.empty", 34).Plain(Color.White.WithAlpha(0.8f))), out slot.emptyStateCG),
                Overlay(Foot(Ui.Text(36).Ref(out slot.timerLabel)), out slot.filledStateCG).WithChildren(hint),
                Overlay(Foot(Ui.Text(36).Ref(out slot.countdownText)), out slot.opeinigStateCG).WithChildren(shine, clock),
                Overlay(Foot(Ui.Label("hub.chest.open", 42).Tint(Theme.Gold)), out slot.readyStateCG),
                Ui.Area(0, 0, chest).At(0, 14).Faded(0).Ref(out slot.mainImageCG),
                Ui.Sparkles(170, 150, 1).At(0, 20).Ref(out slot.filledFX),
                Ui.Sparkles(220, 220, 5).At(0, 20).Ref(out slot.readyFX),
                Ui.StarBurst(220).Ref(out slot.readyFX2))
            .Named("Chest slot")
            .Ref(out slot.backgroundEnd)
            .Clicks()
            .Reported(UserTouchAction.chest)
            .Ref(out slot.openButton)
            .With(slot)
            .Player(Looks(slot), out slot.mainStateDirector)
            .Player(new Clip().On(chest).Track("FilledLoop", 0).Pulse(1.04f, 2).Track("ReadyLoop", 0).Wiggle().Then(0.8f).Looping(), out slot.loopDirector)
            .Player(Clip.Of(10).On(slot.fillRays).Roll(0, -360, Ease.Linear).Looping(), out slot.fillRaysRotationDirector)
            .Player(Clip.Of(0).On(clock).Wiggle(14).Then(0.56f).Looping(), out slot.timerDirector)
            .Player(Clip.Of(0).On(hint).Pulse(1.06f, 1.2f).Looping(), out slot.buttonDirector)
            .Player(Clip.Of(0).On(shine).Pulse(0.7f, 1.6f).Looping(), out slot.openingFxDirector);
        // The effects belong to particular states, so enabling the slot must not start them. The
        // fields are filled while the panel is built, which is why this comes after it.
        slot.filledFX.PlayOnEnable = slot.readyFX.PlayOnEnable = slot.readyFX2.PlayOnEnable = false;
        return slot;

        static Node Foot(Node label) => label.Width(Width - 28).Anchor(Edge.Bottom, y: 40);

        static Node Overlay(Node content, out UiGroup group) => Ui.Layer("Overlay", content).Faded(0).Ref(out group);
    }

    /// <summary>
    /// The slot's overlay groups must be set before this call. Track names are plain strings, so
    /// the compiler will not notice if a rename here leaves a player of the track behind.
    /// </summary>
    private static Clip Looks(ChestSlot slot)
    {
        UiGroup[] overlays = [slot.emptyStateCG, slot.filledStateCG, slot.opeinigStateCG, slot.readyStateCG];
        var clip = new Clip();
        Look("Empty", slot.emptyStateCG, 0);
        Look("Filled", slot.filledStateCG, 0);
        Look("Opening", slot.opeinigStateCG, 0);
        Look("Ready", slot.readyStateCG, 0);
        Look("EmptyToFilled", slot.filledStateCG, 0.35f);
        Look("FilledToOpening", slot.opeinigStateCG, 0.35f);
        Look("OpeningToReady", slot.readyStateCG, 0.35f);
        return clip;

        // Writes the alpha of all four overlays, so a track ends in the right look whichever one
        // ran before it. EmptyToFilled, for example, takes filledStateCG to 1 and the other three
        // to 0 in 0.35 seconds, ending as Filled does with its 0 seconds. The chest's own scale
        // and roll are reset too, which clears what a loop left behind.
        void Look(string track, UiGroup shown, float seconds)
        {
            clip.Track(track, seconds).On(slot.mainImageCG).Scale(1.4f, 1, Ease.OutBack).On(slot.mainImage).Scale(1).Roll(0);
            foreach (var overlay in overlays)
            {
                clip.On(overlay).Alpha(overlay == shown ? 1 : 0);
            }
        }
    }
}
