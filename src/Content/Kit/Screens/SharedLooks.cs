/*
 * Fills the two shared assets that give the game's interface its colours and pictures, taking
 * colours from Theme and sprites from Icons. Each property hands Assets.Shared a key and a factory
 * that fills the object. Both factories run through the same list of qualities, so a new quality
 * gets its entries without a change here, provided Theme and the icon files cover it.
 */
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Common;

namespace Content.Kit;

/// <summary>The palette and the sprite library, one of each for a game.</summary>
public static class SharedLooks
{
    /// <summary>
    /// Enum.GetValues sorts by value, so the lists built from this follow the numeric order of the
    /// qualities.
    /// </summary>
    private static readonly Quality[] Qualities = Enum.GetValues<Quality>();

    /// <summary>
    /// The nested braces without "new" fill settings objects that Palette must already have
    /// created; a null one would throw. Ability domains are listed by hand, so a new one needs its
    /// own line, unlike a quality.
    /// </summary>
    public static Palette Palette => Assets.Shared(nameof(Palette), () => new Palette
    {
        qualityColorSettings = { list = [.. Qualities.Select(ColorsOf)] },
        abilityDomainColorSettings =
        {
            AbilityDomainColorSet =
            [
                new(AbilityDomain.Default, Theme.Purple.Main), new(AbilityDomain.Poison, Theme.Green.Main),
                new(AbilityDomain.Fire, Theme.Red.Main), new(AbilityDomain.Ice, Theme.Blue.Main),
            ],
        },
        defaultGradientStart = Theme.Grey.Light.Lighter(0.3f),
        defaultGradientEnd = Theme.Grey.Main,
        coinStart = Color.Hex(0xffe9a0),
        coinEnd = Color.Hex(0xe8862a),
        gemStart = Color.Hex(0xffc9ef),
        gemEnd = Color.Hex(0xd2499f),
        energyStart = Color.Hex(0x8fd4ff),
        energyEnd = Color.Hex(0x2a62d4),
        partStart = Color.Hex(0xb9f5e2),
        partEnd = Color.Hex(0x23a58f),
        keyStart = Theme.Green.Light.Lighter(0.3f),
        keyEnd = Theme.Green.Main,
        heroReceiptStart = Theme.Red.Light.Lighter(0.4f),
        heroReceiptEnd = Theme.Red.Main,
        warningColor = Theme.Warning,
    });

    /// <summary>
    /// All icons are looked up while the factory runs, and Icons throws on a missing file, so one
    /// absent picture stops the whole library from being made. A family needs one file per quality:
    /// "hero_card" with Epic reads "common/hero_card_epic". Only coins and gems have a preview that
    /// differs from their icon.
    /// </summary>
    public static SpriteLibrary Sprites => Assets.Shared(nameof(SpriteLibrary), () => new SpriteLibrary
    {
        receiptSpriteWeapon = Icons.Common("receipt_weapon"),
        receiptSpriteArmor = Icons.Common("receipt_armor"),
        receiptSpriteRing = Icons.Common("receipt_ring"),
        receiptSpriteCharm = Icons.Common("receipt_charm"),
        receiptSpriteHat = Icons.Common("receipt_hat"),
        receiptSpriteCloak = Icons.Common("receipt_cloak"),
        coinsIcon = Icons.Coin,
        coinsPreview = Icons.Common("coins"),
        gemsIcon = Icons.Gem,
        gemsPreview = Icons.Common("gems"),
        energyIcon = Icons.Energy,
        energyPreview = Icons.Energy,
        keysIcon = Icons.Key,
        keysPreview = Icons.Key,
        tokensIcon = Icons.Common("token"),
        tokensPreview = Icons.Common("token"),
        heroReceiptIcon = Icons.Common("hero_receipt"),
        heroReceiptPreview = Icons.Common("hero_receipt"),
        anyReceiptIcon = Icons.Common("receipt_any"),
        anyReceiptPreview = Icons.Common("receipt_any"),
        anyGearIcon = Icons.Common("gear_any"),
        anyGearPreview = Icons.Common("gear_any"),
        heroCardUnknown = new(Quality.Common, Icons.Common("hero_card_unknown"), Icons.Common("hero_card_unknown")),
        heroCards = [.. Qualities.Select(each => new HeroQualityCard(each, Icons.Common("hero_card", each), Icons.Common("hero_card", each)))],
        gearCardUnknownQuality = new(Quality.Common, Icons.Common("gear_card_unknown"), Icons.Common("gear_card_unknown")),
        gearCards = [.. Qualities.Select(each => new GearQualityCard(each, Icons.Common("gear_card", each), Icons.Common("gear_card", each)))],
        fuseResourceIcons = [.. Qualities.Select(each => new SpriteByQualityConfig(each, Icons.Common("fuse", each)))],
        attackRatingIcon = Icons.Common("attack"),
        defenceRatingIcon = Icons.Common("defence"),
    });

    /// <summary>
    /// Makes one palette entry from the quality's tone in Theme. The main shade is both the
    /// gradient's end and the background, so changing it there moves both.
    /// </summary>
    private static ColorSet ColorsOf(Quality quality)
    {
        var tone = Theme.Of(quality);
        return new ColorSet(quality, text: tone.Light, gradientStart: tone.Light.Lighter(0.3f), gradientEnd: tone.Main, background: tone.Main);
    }
}
