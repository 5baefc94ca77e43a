/*
 * Builds one node template for each way of showing a reward and gathers them in
 * RewardViewSettings. Each builder creates a view component, lets Ref fill the view's fields with
 * the parts it lays out, and then attaches the view to the root. Picture and AsView are the shared
 * first and last steps for the templates on screens. Drops are built differently, as sprites in
 * the world with a collider.
 */
using Content.Kit;
using Engine.Collision;
using Tolmar.RewardSystem.RewardView;
using Tolmar.RewardSystem.RewardView.Drop;
using Tolmar.RewardSystem.RewardView.Preview;
using Tolmar.SharedLatestModules.CommonModule;

namespace Content.Economy;

/// <summary>The templates by which every screen, and the arena's floor, shows a reward.</summary>
public static class RewardViews
{
    /// <summary>
    /// A drop is the one type here with templates by record type: abilities, gear and receipts have
    /// their own, and other records fall to the default template.
    /// </summary>
    public static RewardViewSettings Settings() => new()
    {
        configs =
        [
            Set(RewardViewType.Default, Tile(new SimpleRewardPreview())),
            Set(RewardViewType.Small, Bare(withCount: true)),
            Set(RewardViewType.ChestPreview, Plaque()),
            Prizes.RewardCards.Simplified(),
            Prizes.RewardCards.Detailed(),
            Set(RewardViewType.Icon, Bare(withCount: false)),
            Set(RewardViewType.WithCheckMark, Tickable()),
            Set(RewardViewType.PassiveIncome, Tile(new SimpleRewardPreview())),
            Set(RewardViewType.IGTrader, Ware()),
            new()
            {
                viewType = RewardViewType.Drop,
                defaultTemplate = Drop(new IconRewardDrop(), 0xffe873, size: 0.95f),
                templates =
                [
                    new() { recordType = RewardRecordType.Ability, template = Drop(new AbilityRewardDrop(), 0xd8f6ff, size: 1.25f) },
                    new() { recordType = RewardRecordType.Gear, template = Drop(new EquipmentRewardDrop(), 0xd68cff, size: 1.3f) },
                    new() { recordType = RewardRecordType.Receipt, template = Drop(new EquipmentReceiptRewardDrop(), 0xfff6e4, size: 1) },
                ],
            },
        ],
    };

    /// <summary>A square in the reward's colours. Like the others it follows whatever size its screen gives it.</summary>
    public static Node Tile(SimpleRewardPreview view) => Ui.GradientCard(
            160,
            160,
            Picture(view).Stretch(18, 14, 18, 26),
            Ui.Text(38).Align(Edge.Right).Band(Edge.Bottom, 46, y: 8, margin: 14).Ref(out view.countText))
        .Ref(out view.background)
        .AsView(view);

    private static RewardViewTemplateSet Set(RewardViewType type, Node template) => new() { viewType = type, defaultTemplate = template };

    /// <summary>
    /// Without a count the view's countText stays unset, so this variant suits only views that can
    /// do without that label.
    /// </summary>
    private static Node Bare(bool withCount)
    {
        var view = new SimpleRewardPreview();
        return withCount
            ? Ui.Area(120, 140, Picture(view).Stretch(4, 0, 4, 34), Ui.Text(38).Band(Edge.Bottom, 46).Ref(out view.countText)).AsView(view)
            : Ui.Area(90, 90, Picture(view)).AsView(view);
    }

    /// <summary>An icon above its amount, which may be a long range.</summary>
    private static Node Plaque()
    {
        // The negative insets let the parts reach beyond the 160 by 100 area. The icon becomes 100
        // + 52 - 34 = 118 high, and the label 160 + 2 * 44 = 248 wide, which leaves room for a
        // long range.
        var view = new SimpleRewardPreview();
        return Ui.Area(160, 100, Picture(view).Stretch(0, -52, 0, 34), Ui.Text(38).Band(Edge.Bottom, 46, y: -8, margin: -44).Ref(out view.countText))
            .AsView(view);
    }

    private static Node Tickable()
    {
        // Tile fills the picture, count and background of the same view, so the check mark is only
        // an addition to a finished tile. It starts inactive until the view shows it.
        var view = new SimpleRewardPreviewWithCheckmark { disabledStartColor = Theme.Night.Light, disabledEndColor = Theme.Night.Main };
        return Tile(view)
            .Ref(out view.disabledGradient)
            .WithChildren(Ui.Icon(Icons.Check, 96).Anchor(Edge.BottomRight, 44, 44).Inactive().Ref(out view.checkMark));
    }

    private static Node Ware()
    {
        var view = new TraderRewardPreview();
        var card = Ui.Card(Theme.Green, 300, Picture(view).Stretch(40, 34, 40, 46)).Ref(out Node face).WithChildren(
            Ui.Text(Theme.Large).Align(Edge.Right).Band(Edge.Bottom, 64, y: 12, margin: 22).Ref(out view.countText),
            Ui.Text(38).Width(400).Anchor(Edge.Bottom, y: -42).Ref(out view.title),
            Ui.QualityBadge().Anchor(Edge.Top).Inactive().Ref(out Node badge).Ref(out view.qualityLabel));
        // Each quality gets a player with a clip of no length, which shows the badge and swaps the
        // card's picture at once. The clips refer to face and badge, so both must have been
        // created before this list.
        view.byQualityConfig =
        [
            .. Enum.GetValues<Quality>().Select(quality =>
                (quality, card.Add(new ClipPlayer(Clip.Of(0).Show(badge).On(face).Picture(Theme.Of(quality).Card))))),
        ];
        return card.AsView(view);
    }

    /// <summary>
    /// The icon and its halo rise from 0.75 to 1.05 in 0.7 seconds and sink back in another 0.7, in
    /// a loop. Only the inner node moves; the trigger collider sits on the root, so the area for
    /// picking up stays still.
    /// </summary>
    private static Node Drop(IconRewardDrop view, Paint light, float size)
    {
        var icon = new Node("Icon").With(new SpriteView { Size = new Vector2(size), FacesCamera = true, ShadowRadius = 0.35f }, out view.image);
        var (low, high) = (new Vector3(0, 0.75f, 0), new Vector3(0, 1.05f, 0));
        var hover = new Node("Hover").WithChildren(Fx.Halo(light.Alpha(0.8), size * 1.9).Placed(0, -0.05f, 0.05f), icon).Placed(0, low.Y, 0)
            .Plays(Clip.Of(0.7f).Position(low, high, Ease.InOutSine).Then(0.7f).Position(high, low, Ease.InOutSine).Looping());
        return new Node("Drop").WithChildren(hover).With(view, new CapsuleCollider { IsTrigger = true, Radius = 0.7f, Height = 2 });
    }

    /// <summary>
    /// The coin is only the first picture; the view receives the image and can replace it. Keeping
    /// the aspect stops icons of other proportions from being stretched by the slot.
    /// </summary>
    private static Node Picture(SimpleRewardPreview view) =>
        Ui.Image(Icons.Coin).Set<UiImage>(image => image.PreserveAspect = true).Ref(out view.preview);

    /// <summary>
    /// Call this last, when the view's other fields are filled. It reuses a layout item that the
    /// root already has, so that there are not two of them on one node.
    /// </summary>
    private static Node AsView(this Node root, SimpleRewardPreview view)
    {
        view.layoutElement = root.GetOrAdd<UiLayoutItem>();
        return root.Named("Reward").With(view);
    }
}
