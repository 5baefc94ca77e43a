/*
 * Builds item tiles for the hero's slots, the item list, the fuse grid and the header, along with
 * the slot that an item tile sits in. Tile makes the card with its picture and quality background,
 * and Ranked adds a level and stars to it; the header tile skips that step and brings its own
 * level. Each builder makes its overlays first, since the clips for its states show and hide those
 * very nodes. Where a controller is returned, Add closes the chain, because it gives back the
 * component and not the node.
 */
using Content.Hub;
using Content.Kit;
using Environment.Sounds;
using Tolmar.Core.UI;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;
using Tolmar.UI.Common;

namespace Content.Armoury;

/// <summary>The square tiles that show an item, and the slots that hold them.</summary>
internal static class GearTiles
{
    /// <summary>
    /// Slot and InSlot share this size, so a tile fills its slot exactly.
    /// </summary>
    public const float SlotSize = 190;
    /// <summary>
    /// Also the size of the grid's cells and of its empty placeholders, so tiles and gaps line up.
    /// </summary>
    public const float CellSize = 228;

    /// <summary>
    /// Each state sets the padlock, the badge and the outline's strength, so the look never depends
    /// on the state before. Keep to that when adding a state.
    /// </summary>
    public static Node Slot(EquipmentType type, Origin warningOrigin)
    {
        // Maps the icons of all equipment types, though the slot has just one; the type set beside
        // it tells which applies.
        var slot = new EquipmentSlotContainerView
        {
            type = type,
            spriteConfig = [.. Enum.GetValues<EquipmentType>().Select(each => new SpriteByEnumConfig<EquipmentType>(each, Icons.Common("slot", each)))],
        };
        var outline = Ui.Icon(null, 120).Faded(0.4f).Ref(out slot.image);
        var padlock = Ui.Icon(Icons.Lock, 84);
        var badge = Ui.Badge();
        // The caller picks the side from which the popover opens, as slots sit in different places
        // on their page. The text is a fixed term, the same for each slot.
        var warning = Ui.Popover(620).Ref(out Popover popover);
        (slot.popover, popover.transformOrigin, popover.gap) = (popover, warningOrigin, 30);
        popover.mainText.Node.With(new UiLocalizedText { Term = "equip.find_more" });

        // The tile lies beside the button, not under it, so that one tap is not taken by both.
        return Ui.Area(
                SlotSize,
                SlotSize,
                Ui.Image(Theme.EmptySlot.Style with { Top = Theme.Ink.WithAlpha(0.5f), Bottom = Theme.Ink.WithAlpha(0.4f) }, outline, padlock)
                    .Tappable().Reported(UserTouchAction.equipment).Ref(out slot.mainButton),
                Ui.Layer("Item").Ref(out slot.itemContainer),
                badge,
                warning)
            .Named($"{type} slot")
            .Marked($"hero.slot.{type}")
            .WithView(slot)
            .State(EquipmentSlotState.Default, Clip.Of(0).Hide(padlock, badge).On(outline).Alpha(0.45f))
            .State(EquipmentSlotState.HasNew, Clip.Of(0).Hide(padlock).Show(badge).On(outline).Alpha(0.9f))
            .State(EquipmentSlotState.Locked, Clip.Of(0).Show(padlock).Hide(badge).On(outline).Alpha(0.15f))
            // A slot that the hero can't fill asks nothing of the player, even when new gear of its kind waits.
            .State(EquipmentSlotState.LockedHasNew, Clip.Of(0).Show(padlock).Hide(badge).On(outline).Alpha(0.15f));
    }

    /// <summary>
    /// Scale, sound and touch report are added one by one here. Unlike the list and fuse tiles,
    /// this one is not made Tappable and hands no button to its view.
    /// </summary>
    public static EquipmentSlotItemController InSlot()
    {
        var view = new EquipmentSlotItemView();
        var arrow = UpgradeArrow();
        return Ranked(view, SlotSize, arrow)
            .With(new ButtonScale(), new PressSound())
            .Reported(UserTouchAction.equipment)
            .State(EquipmentSlotItemState.Default, Clip.Of(0).Hide(arrow))
            .State(EquipmentSlotItemState.ReadyToUpgrade, Clip.Of(0).Show(arrow))
            .PopsIn()
            .Add(new EquipmentSlotItemController { view = view });
    }

    /// <summary>
    /// The arrow and the "new" chip exclude each other: a tile in the state IsNew shows no arrow,
    /// even if the item could be upgraded. Selection is kept apart from this, as a second set of
    /// states with its own view, so either can change without the other.
    /// </summary>
    public static EquipmentListItemController InList()
    {
        var view = new EquipmentListItemView();
        var arrow = UpgradeArrow();
        var isNew = Ui.Chip(Theme.Red, Ui.Label("equip.new", 29)).Pin(Edge.TopRight, -8, -10);
        return Ranked(view, CellSize, arrow, isNew, SelectionMarks().Ref(out view.selectedState))
            .Tappable().Ref(out view.globalButton)
            .State(EquipmentListItemState.Default, Clip.Of(0).Hide(arrow, isNew))
            .State(EquipmentListItemState.ReadyToUpgrade, Clip.Of(0).Show(arrow).Hide(isNew))
            .State(EquipmentListItemState.IsNew, Clip.Of(0).Show(isNew).Hide(arrow))
            .Add(new EquipmentListItemController { view = view });
    }

    public static EquipmentFuseItemController ToFuse()
    {
        var view = new EquipmentFuseItemView();
        var tick = Ui.Icon(Icons.Check, 120).At(0, 14);
        // Dims the tile while it is chosen. The chosen count lies inside and comes and goes with
        // it, while the total count belongs to the tile itself and is not switched by the states.
        var chosen = Ui.Image(
            Theme.Frame(Theme.Gain, 36) with { Top = Theme.Ink.WithAlpha(0.6f), Bottom = Theme.Ink.WithAlpha(0.6f) },
            tick,
            Ui.Text(Theme.Large).Tint(Theme.Warning).Anchor(Edge.Bottom, y: 44).Ref(out view.selectedCountLabel));
        return Ranked(view, CellSize, Ui.Text(Theme.Large).Pin(Edge.BottomRight, 22, 12).Ref(out view.countLabel), chosen)
            .Tappable().Ref(out view.mainButton)
            .State(EquipmentFuseItemState.Default, Clip.Of(0).Hide(chosen))
            .State(EquipmentFuseItemState.Selected, Clip.Of(0.25f).Show(chosen).On(tick).Scale(0, 1, Ease.OutBack))
            .Add(new EquipmentFuseItemController { view = view });
    }

    /// <summary>
    /// Returns the node and no controller; the header takes the view from it by Ref. Stars are
    /// missing on purpose of the tile's sharing: the details screen adds its own row to this tile,
    /// and the fuse screen shows its stars below the header.
    /// </summary>
    public static Node InHeader(float size)
    {
        var view = new EquipmentHeaderItemView();
        var arrow = UpgradeArrow();
        var level = Ui.Row(8, Ui.Label("heroes.lvl", Theme.Small).Tint(Theme.Muted), Ui.Text(36).Bound().Ref(out view.levelLabel))
            .Padded(22, 4).Backed(Theme.Pill).Anchor(Edge.Top, y: 4);
        return Tile(view, size, level, arrow)
            .State(EquipmentHeaderItemState.Default, Clip.Of(0).Hide(arrow))
            .State(EquipmentHeaderItemState.ReadyToUpgrade, Clip.Of(0).Show(arrow));
    }

    /// <summary>
    /// The picture starts empty and is set through view.mainImage. Its size follows the tile: 228 *
    /// 0.72 is about 164.
    /// </summary>
    private static Node Tile<TState>(EquipmentTileView<TState> view, float size, params IEnumerable<Node> overlays)
        where TState : struct, Enum
    {
        view.qualityBackgroundsMap = ArmouryParts.ByQuality(quality => Theme.Of(quality).Card);
        return Ui.Card(Theme.Grey, size, Ui.Icon(null, size * 0.72f).Ref(out view.mainImage)).Ref(out view.qualityImage)
            .WithChildren(overlays).WithView(view);
    }

    /// <summary>
    /// The caller's overlays follow the level and the stars as children. Stars scale with the tile,
    /// from about 40 in a slot of 190 to about 48 in a cell of 228.
    /// </summary>
    private static Node Ranked<TState>(RankedEquipmentTileView<TState> view, float size, params IEnumerable<Node> overlays)
        where TState : struct, Enum => Tile(
        view,
        size,
        [
            Ui.Text(38).Bound().Pin(Edge.TopLeft, 18, 10).Ref(out view.levelLabel),
            Ui.Stars(size * 0.21f).Anchor(Edge.Bottom, y: 14).Ref(out view.starRow),
            .. overlays,
        ]);

    /// <summary>
    /// Makes a new arrow on each call, as each tile's clips must hold the arrow of that tile.
    /// </summary>
    private static Node UpgradeArrow() => Ui.Icon(Icons.Common("upgrade"), 62).Anchor(Edge.BottomRight, 26, 66).Bobbing(10, 1.1f);

    private static Node SelectionMarks()
    {
        // The marks have a canvas of their own at the popup order, one below the portal of the
        // details screen, so a sticking bar still covers them. It takes no input, which leaves
        // taps to the tile, and it starts disabled.
        var marks = new EquipmentItemSelectedState { itemCanvas = new UiCanvas { SortOrder = Theme.Order.Popup, ReceivesInput = false, Enabled = false } };
        var frame = Ui.Image(Theme.Frame(Theme.Gold, 42, 12)).Stretch(-6);
        var equip = Ui.Chip(Theme.Green, Ui.Label("equip.equip", Theme.Small)).Anchor(Edge.Bottom, y: 64);
        var worn = Ui.Panel(Theme.Green.Round, 68, 68, Ui.Icon(Icons.Check, 46)).Anchor(Edge.TopRight, 26, 26);
        // Four states cover two facts. The frame shows when the item is selected and the tick when
        // it is equipped; the "equip" chip needs an item that is selected but not yet equipped.
        // Each state sets all three marks, so none is left over from the last one.
        return Ui.Layer("Marks", frame, equip, worn)
            .With(marks.itemCanvas)
            .WithView(marks)
            .State(EquipmentItemSelectedStateInternal.Default, Clip.Of(0).Hide(frame, equip, worn))
            .State(EquipmentItemSelectedStateInternal.Selected, Clip.Of(0.2f).Show(frame, equip).Hide(worn).On(equip).Scale(0, 1, Ease.OutBack))
            .State(EquipmentItemSelectedStateInternal.Equipped, Clip.Of(0).Show(worn).Hide(frame, equip))
            .State(EquipmentItemSelectedStateInternal.SelectedEquipped, Clip.Of(0).Show(frame, worn).Hide(equip));
    }
}
