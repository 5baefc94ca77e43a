/*
 * Resolves gear from its meta info when a name is given, and otherwise from the quality and type
 * passed in, with a generic card as its picture.
 */
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Services.SharedImplementations;

/// <summary>A named item, or a card that stands for some item of a quality.</summary>
public class EquipAttrResolver : AttrResolver
{
    private readonly EquipmentMetaInfo? equipment;

    public EquipAttrResolver(string? name, Quality? quality, EquipmentType? equipmentType)
    {
        equipment = string.IsNullOrEmpty(name) ? null : Runtime.BattleModule.EquipmentMetaInfo(name);
        // The item's own quality and type win over the arguments, which count only when no item
        // was found.
        GetQuality = equipment?.quality ?? quality;
        EquipmentType = equipment?.equipmentType ?? equipmentType;
    }

    public EquipmentType? EquipmentType { get; }
    public override Sprite? Icon => equipment?.icon ?? Card?.CardIcon;
    public override Sprite? Preview => equipment?.icon ?? Card?.CardPreview;
    public override string LocalizedName => Localization.Text(equipment?.nameKey ?? "main.tab.gear");
    public override string LocalizedDescription => Localization.Text(equipment == null ? "equip.title" : $"equip.{EquipmentType}.name");
    /// <summary>
    /// Without a quality the colours are those of Common, although the picture is the
    /// unknown-quality card.
    /// </summary>
    protected override (Color, Color) Gradient => QualityGradient;

    private GearQualityCard? Card =>
        GetQuality == null ? Sprites.gearCardUnknownQuality : Sprites.gearCards.FirstOrDefault(card => card.Quality == GetQuality);
}
