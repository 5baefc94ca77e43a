/*
 * Lists the named items in the settings as plain public fields, so a serializer or mapper has to
 * support fields, not just properties. The arrays start empty and can be looped over without a
 * null check.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.SharedLatestModules.SettingsModule;

/// <summary>Every hero, equipment piece and consumable that a reward may name.</summary>
public class ReferenceBook
{
    public HeroReferenceInformation[] heroes = [];
    public EquipmentReferenceInformation[] equipments = [];
    public ConsumableReferenceInformation[] consumables = [];
}

public class HeroReferenceInformation
{
    public string name = "";
    public Quality quality;
}

public class EquipmentReferenceInformation
{
    public string name = "";
    public EquipmentType type;
    public Quality quality;
}

public class ConsumableReferenceInformation
{
    public string name = "";
}
