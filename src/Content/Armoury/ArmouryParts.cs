using Content.Kit;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;
using Tolmar.UI.Common;

namespace Content.Armoury;

/// <summary>Small pieces that the hero page and the gear screens have in common.</summary>
internal static class ArmouryParts
{
    public const float ActionWidth = 470;
    public const float ActionHeight = 170;

    public static List<SpriteByQualityConfig> ByQuality(Func<Quality, Sprite> sprite) =>
        [.. Enum.GetValues<Quality>().Select(quality => new SpriteByQualityConfig(quality, sprite(quality)))];

    /// <summary>A <see cref="WeaponTypeView"/>.</summary>
    public static Node WeaponBadge(float size)
    {
        var badge = new WeaponTypeView
        {
            spriteConfigs =
            [
                new(WeaponType.Bow, Icons.Of("items/HunterBow")), new(WeaponType.Crossbow, Icons.Of("items/OakCrossbow")),
                new(WeaponType.Sphere, Icons.Of("items/GlassOrb")), new(WeaponType.Staff, Icons.Of("items/ApprenticeStaff")),
                new(WeaponType.Boomerang, Icons.Of("items/WoodenBoomerang")), new(WeaponType.Dagger, Icons.Of("items/IronDagger")),
            ],
        };
        return Ui.Panel(Theme.Cyan.Round, size, size, Ui.Icon(null, size * 0.78f).Ref(out badge.background)).Named("WeaponType").With(badge);
    }

    /// <summary>A green capsule with a tick.</summary>
    public static Node Ticked(string term) =>
        Ui.Row(8, Ui.Icon(Icons.Check, 40), Ui.Label(term, Theme.Small)).Padded(22, 8).Backed(Theme.Green.Round);

    /// <summary>Stands in the place of a button that has nothing left to give. With no term, code sets one.</summary>
    public static Node Notice(string term = "", float width = ActionWidth) =>
        Ui.Panel(Theme.Well, width, 150, Ui.Paragraph(null, width - 40, 36).Height(130).Tint(Theme.Gold).Bound(term)).Named("Notice");

    public static Node CoinButton(Tone tone, string term, float width = ActionWidth) =>
        Ui.PriceButton(tone, term, width: width, height: ActionHeight).Set<ButtonPrice>(price => (price.currency, price.price) = (Currency.Soft, "0"));

    /// <summary>Rests a capsule on a button, for what the button takes besides coins.</summary>
    public static Node Needs(this Node button, Node row) =>
        button.WithChildren(row.Padded(26, 0).Height(60).Backed(Theme.Pill).Anchor(Edge.Top, y: -24));

    /// <summary>A flash and a burst of stars that an effect sets off with <see cref="Flares"/>.</summary>
    public static Node Flare(float size) =>
        Ui.Area(0, 0, Ui.Glow(Theme.Gold, size).Faded(0), Ui.StarBurst(size * 0.55f, playOnEnable: false)).Named("Flare");

    public static Clip Flares(this Clip clip, Node flare) =>
        clip.At(0, 0.6f).Call(flare.Children[1].Require<UiParticles>().Play).On(flare.Children[0]).Alpha(1, 0, Ease.InQuad).Scale(0.5f, 1.4f);

    /// <summary>Springs a transparent caption in, holds it and lets it drift off.</summary>
    public static Clip Announces(this Clip clip, Node caption) => clip
        .At(0, 0.3f).On(caption).Alpha(0, 1).Scale(0.3f, 1, Ease.OutBack)
        .At(0, 1.1f).Slide(caption, default, new Vector2(0, 70))
        .At(0.85f, 0.25f).Alpha(1, 0);
}
