/*
 * Maps slot words and some synonyms to EquipmentType values, ignoring letter case.
 */
namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>Reads the equipment-slot words of the design sheets.</summary>
public static class EquipmentTypeConverter
{
    /// <summary>
    /// Words must match whole: "Helm" gives Hat, while " helm" with a leading space gives null, as
    /// does an unknown word.
    /// </summary>
    public static EquipmentType? Parse(string text) => text.ToLowerInvariant() switch
    {
        "weapon" or "medallion" or "medallions" => EquipmentType.Weapon,
        "armor" or "pant" or "pants" => EquipmentType.Armor,
        "ring" or "rings" => EquipmentType.Ring,
        "charm" or "amulet" or "sock" or "socks" => EquipmentType.Charm,
        "hat" or "hats" or "helm" => EquipmentType.Hat,
        "cloak" => EquipmentType.Cloak,
        _ => null,
    };
}
