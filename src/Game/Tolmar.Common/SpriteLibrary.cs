/*
 * Holds sprites as asset data and offers two lookups over them. They differ when nothing matches:
 * the gear type lookup falls back to a general picture, while the quality lookup has no
 * substitute.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Common;

namespace Tolmar.Common;

/// <summary>
/// As a struct it is never null: a failed first-or-default search yields a card whose sprites are
/// null, which StructExt.IsDefault can detect.
/// </summary>
public readonly record struct HeroQualityCard(Quality Quality, Sprite CardIcon, Sprite CardPreview);

public readonly record struct GearQualityCard(Quality Quality, Sprite CardIcon, Sprite CardPreview);

/// <summary>The pictures of resources and cards. An icon is the small form and a preview the large one.</summary>
public sealed class SpriteLibrary : Asset
{
    /// <summary>
    /// The null! here and below only quiets the compiler; a sprite that was not assigned is null at
    /// run time.
    /// </summary>
    public Sprite receiptSpriteWeapon = null!;
    public Sprite receiptSpriteArmor = null!;
    public Sprite receiptSpriteRing = null!;
    public Sprite receiptSpriteCharm = null!;
    public Sprite receiptSpriteHat = null!;
    public Sprite receiptSpriteCloak = null!;
    public Sprite coinsIcon = null!;
    public Sprite coinsPreview = null!;
    public Sprite gemsIcon = null!;
    public Sprite gemsPreview = null!;
    public Sprite energyIcon = null!;
    public Sprite energyPreview = null!;
    public Sprite keysIcon = null!;
    public Sprite keysPreview = null!;
    public Sprite tokensIcon = null!;
    public Sprite tokensPreview = null!;
    public Sprite heroReceiptIcon = null!;
    public Sprite heroReceiptPreview = null!;
    public Sprite anyReceiptIcon = null!;
    public Sprite anyReceiptPreview = null!;
    public Sprite anyGearIcon = null!;
    public Sprite anyGearPreview = null!;
    /// <summary>
    /// Kept apart from heroCards, so a search of that list does not return it by itself.
    /// </summary>
    public HeroQualityCard heroCardUnknown;
    public List<HeroQualityCard> heroCards = [];
    public GearQualityCard gearCardUnknownQuality;
    public List<GearQualityCard> gearCards = [];
    public SpriteByQualityConfig[] fuseResourceIcons = [];
    public Sprite attackRatingIcon = null!;
    public Sprite defenceRatingIcon = null!;

    /// <summary>
    /// A null type also lands in the last arm. So does a newly added EquipmentType, without any
    /// error, until it gets an arm of its own.
    /// </summary>
    public Sprite GetReceiptIconByGearType(EquipmentType? type) => type switch
    {
        EquipmentType.Weapon => receiptSpriteWeapon,
        EquipmentType.Armor => receiptSpriteArmor,
        EquipmentType.Ring => receiptSpriteRing,
        EquipmentType.Charm => receiptSpriteCharm,
        EquipmentType.Hat => receiptSpriteHat,
        EquipmentType.Cloak => receiptSpriteCloak,
        _ => anyReceiptIcon,
    };

    /// <summary>
    /// The first entry of that quality wins, and callers must be ready for null.
    /// </summary>
    public Sprite? GetFuseResourceIconByQuality(Quality quality) => Array.Find(fuseResourceIcons, icon => icon.Quality == quality).Sprite;
}
