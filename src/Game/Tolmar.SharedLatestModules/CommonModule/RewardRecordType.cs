namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>What one option of a reward group hands out.</summary>
public enum RewardRecordType
{
    Nothing = 0,
    HeroPart = 1,
    Receipt = 2,
    Fuse = 3,
    Gear = 4,
    Coin = 5,
    Gem = 6,
    Energy = 7,
    HeroReceipt = 8,
    Key = 9,
    Ability = 10,
}
