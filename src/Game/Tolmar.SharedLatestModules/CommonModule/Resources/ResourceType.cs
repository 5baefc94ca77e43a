namespace Tolmar.SharedLatestModules.CommonModule.Resources;

/// <summary>The kind of a resource amount. The numbers are sent to the backend.</summary>
public enum ResourceType
{
    Energy = 0,
    Coin = 1,
    Gem = 2,
    Key = 3,
    HeroReceipt = 4,
    HeroStone = 5,
    EquipmentReceipt = 6,
    Fuse = 7,
}
