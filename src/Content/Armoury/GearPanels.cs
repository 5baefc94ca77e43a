/*
 * Builds the top bar, header, traits, sort bar and item grid that two gear popups share, and
 * writes their parts into the view passed to the constructor. Callers place the returned nodes
 * themselves; the type parameters fix the popup's states and the kind of tile in its grid. Header
 * has to run before Tile is read, while the other blocks can be built in any order. Traits and
 * Grid also store rows, tiles and containers in the view that are not part of the tree they
 * return.
 */
using Content.Economy;
using Content.Kit;
using Tolmar.Core.UI;
using Tolmar.Domain;
using Tolmar.UI;
using Tolmar.UI.Common.ElementalType;
using Tolmar.UI.Common.EntityStatInfo;
using Tolmar.UI.Equipment.EquipmentDetailsSkill;

namespace Content.Armoury;

/// <summary>The blocks from which the details screen and the fuse screen are both put together.</summary>
internal sealed class GearPanels<TState, TTile>(EquipmentPopupView<TState, TTile> view)
    where TState : struct, Enum
    where TTile : Component
{
    /// <summary>
    /// Both screens also use this to place what lies below the bar, so the bar and the content move
    /// together.
    /// </summary>
    public const float TopBarHeight = 160;
    public const float Width = 960;
    public const float SortBarHeight = 130;

    private const float TileSize = 290;
    /// <summary>
    /// 960 - 16 = 944, which leaves 8 on either side of a centred line.
    /// </summary>
    private const float LineWidth = Width - 16;
    private const float LineHeight = 68;
    private const float SkillHeight = 84;

    /// <summary>
    /// The order here is the order of the header's badges and of the element bonuses. An element
    /// added here gets both.
    /// </summary>
    private static Element[] Elements => [Element.Fire, Element.Nature, Element.Ice];

    /// <summary>The large tile, for effects to play on. <see cref="Header"/> makes it.</summary>
    public Node Tile => view.header.equipmentHeaderItemView.Node;

    /// <summary>
    /// The flag tells "no second key" apart from the enum's default value, which fills the gap.
    /// Sort(Quality, "quality", then: Attack) gives Quality, true, Attack, true and
    /// "equip.sort.quality"; without the last argument the flag is false.
    /// </summary>
    public static SortPreset Sort(EquipmentSortType by, string name, bool descending = true, EquipmentSortType? then = null) =>
        new(by, then is not null, then ?? default, descending, $"equip.sort.{name}");

    public Node TopBar(string titleTerm) => Ui.Layer(
        "Top bar",
        Ui.IconButton(Theme.Blue, Icons.Common("arrow_left"), size: 116).Named("Back").Cancels().Anchor(Edge.Left, 84).Ref(out view.backButton),
        Ui.Label(titleTerm, Theme.Title).Width(540).Align(Edge.Left).Pin(Edge.Left, 170),
        Wallet.Coins().Pin(Edge.Right, 28)).Band(Edge.Top, TopBarHeight);

    public Node Header()
    {
        // Assigned to the view at once, while the Refs below go on filling the same object. Tile
        // works only after the last of them has set equipmentHeaderItemView.
        var header = view.header = new EquipmentDetailsHeader
        {
            attackVisualConfig = new(Icons.Common("attack"), "heroes.attack"),
            defenceVisualConfig = new(Icons.Common("defence"), "heroes.defence"),
            elementalTypes = [.. Elements.Select(ElementBadge)],
        };
        // The badges made in the initializer are placed here through their nodes, so the icons the
        // header holds are the ones on screen.
        var badges = Ui.Row(10, [Ui.QualityBadge(Theme.Small).Ref(out header.qualityLabel), .. header.elementalTypes.Select(icon => icon.Node)])
            .WithChildren(ArmouryParts.Ticked("equip.equipped").PopsIn().Ref(out header.equippedLabel));
        var rating = Ui.Row(
            14,
            Ui.Icon(null, 84).Ref(out header.mainRatingIcon),
            Ui.Text(36).Tint(Theme.Muted).Align(Edge.Left).GrowWide().Bound().Ref(out header.mainRatingLabel),
            Ui.Text(Theme.Title).Ref(out header.mainValueLabel),
            Ui.Text().Tint(Theme.Gain).Ref(out header.addedValueLabel));
        // The texts start at 290 + 30 = 320, right of the tile, and have 960 - 320 = 640 to
        // themselves. The rating ends at 184 + 116 = 300, inside the area's height of 310.
        const float Left = TileSize + 30;
        return Ui.Area(
            Width,
            TileSize + 20,
            Ui.Text(58).Width(Width - Left).Align(Edge.Left).Pin(Edge.TopLeft, Left, 4).Ref(out view.nameLabel),
            badges.Pin(Edge.TopLeft, Left, 92),
            rating.Padded(22, 0).Size(Width - Left, 116).Backed(Theme.Well).Pin(Edge.TopLeft, Left, 184),
            GearTiles.InHeader(TileSize).Anchor(Edge.Left, TileSize / 2).Ref(out header.equipmentHeaderItemView)).Named("Header").With(header);

        // Returns the component instead of the node, because the header keeps a list of icons; the
        // row gets back to each node through icon.Node.
        static ElementalTypeIcon ElementBadge(Element element)
        {
            Ui.ElementBadge(64).Ref(out ElementalTypeIcon icon);
            icon.currentElement = element;
            return icon;
        }
    }

    /// <summary>Its height is fixed, so that the grid below stays put from one item to the next.</summary>
    public Node Traits()
    {
        // These three lines go to the view alone. The returned panel holds just two empty columns,
        // one for traits and one for perks.
        view.prefEntityStatInfo = Ui.StatRow(LineWidth).Height(LineHeight).Require<EntityStatInfo>();
        view.prefCompatBonus = BonusLine();
        view.prefSkill = SkillLine();
        var lines = Ui.Column(0, Ui.Column(0).Ref(out view.traitsContainer), Ui.Column(0).Ref(out view.perkContainer));
        // 4 * 68 + 84 + 20 = 376: four lines, one skill, 12 above them and 8 to spare below. More
        // lines than that would run over the panel's edge.
        return Ui.Panel(Theme.Well, Width, 4 * LineHeight + SkillHeight + 20, lines.Pin(Edge.Top, y: 12)).Named("Traits");
    }

    /// <summary>
    /// The fuse screen fixes this bar above its list, and the details screen puts it into a sticky
    /// row. Both reserve SortBarHeight for it, so its height can't change on its own.
    /// </summary>
    public Node SortBar(string captionTerm) => Ui.Image(
        Theme.Flat(Color.Hex(0x211a42), 0),
        Ui.Label(captionTerm, 38).Tint(Theme.Muted).Width(520).Align(Edge.Left).Pin(Edge.Left, 52),
        Ui.Row(12, Ui.Icon(Icons.Common("sort"), 52), Ui.Text(36).Bound().Ref(out view.sortByLabel))
            .Padded(24, 0).Size(420, 96).Backed(Theme.Night.SmallButton).Named("Sort").Tappable().Pin(Edge.Right, 48).Ref(out view.sortButton))
        .Band(Edge.Top, SortBarHeight);

    /// <summary>
    /// The grid, the tile and the empty cell are only stored in the view. What the caller places is
    /// an empty column, kept as gridParent.
    /// </summary>
    public Node Grid(TTile tile)
    {
        var grid = Ui.Grid(4, GearTiles.CellSize, GearTiles.CellSize, 24).Padded(0, 24);
        view.prefGrid = grid.Add(new GridContainer { container = grid, fitter = grid.Require<UiFitter>() });
        view.prefItem = tile;
        view.prefPlaceholder = Ui.Panel(Theme.Flat(Color.White.WithAlpha(0.06f), 36), GearTiles.CellSize, GearTiles.CellSize).Named("Empty cell");
        return Ui.Column(0).Named("Items").Ref(out view.gridParent);
    }

    /// <summary>
    /// Weapon bonuses carry Element.None, while the element bonuses are generated: Element.Fire
    /// gives the key "dpsFireBonusMultiplicator". Renaming a member of the enum therefore changes
    /// its key.
    /// </summary>
    private static EquipmentCompatibilityBonusView BonusLine()
    {
        var line = new EquipmentCompatibilityBonusView
        {
            metaConfigs =
            [
                new("attackSpeedBonusMultiplicator", CompatibilityBonusMode.WeaponTypeBonus, "equip.bonus.weapon", Element.None),
                new("dpsBonusMultiplicator", CompatibilityBonusMode.WeaponTypeBonus, "equip.bonus.physical", Element.None),
                .. Elements.Select(element => new CompatibilityMetaConfig(
                    $"dps{element}BonusMultiplicator", CompatibilityBonusMode.ElementalBonus, "equip.bonus.element", element)),
            ],
        };
        return Ui.Row(
                16,
                ArmouryParts.WeaponBadge(64).Ref(out line.weaponTypeIcon),
                Ui.ElementBadge(64).Ref(out line.elementalTypeIcon),
                Ui.Text(36).Tint(Theme.Gold).Align(Edge.Left).GrowWide().Bound().Ref(out line.label),
                Ui.Text().Tint(Theme.Gold).Bound().Ref(out line.value))
            .Padded(24, 0).Size(LineWidth, LineHeight).Add(line);
    }

    private static EquipmentDetailsSkill SkillLine()
    {
        var line = new EquipmentDetailsSkill();
        // The width starts at 0 and comes from GrowWide, which takes what the icon, the gap and
        // the padding leave: 944 - 64 - 16 - 48 = 816.
        var text = Ui.Paragraph(null, 0, Theme.Small).Height(SkillHeight).Tint(Theme.Cyan.Light).Align(Edge.Left).GrowWide().Ref(out line.titleLabel);
        return Ui.Row(16, Ui.Icon(Icons.Common("sparkle"), 64), text).Padded(24, 0).Size(LineWidth, SkillHeight).Add(line);
    }
}
