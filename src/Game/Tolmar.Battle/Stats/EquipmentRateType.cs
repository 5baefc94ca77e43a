namespace Tolmar.Battle;

/// <summary>Which of the two ratings an item counts for.</summary>
public enum EquipmentRateType
{
    None = 0,
    Attack = 1,
    Defence = 2,
}
