namespace Tolmar.Battle;

/// <summary>The "Item Cost" sheet.</summary>
public struct EquipmentLevelUpCostSettings
{
    public EquipmentLevelUpElementSettings[] elements;
}

/// <summary>Coins (soft) and receipts (special) paid to reach a level, by quality.</summary>
public struct EquipmentLevelUpElementSettings
{
    public int level;
    public int softAmountCommon;
    public int specialAmountCommon;
    public int softAmountRare;
    public int specialAmountRare;
    public int softAmountEpic;
    public int specialAmountEpic;
}
