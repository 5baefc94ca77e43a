namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>An equipment slot. The numbers are sent to the backend.</summary>
public enum EquipmentType
{
    Weapon = 0,
    Armor = 1,
    Ring = 2,
    Charm = 3,
    Hat = 4,
    Cloak = 5,
}
