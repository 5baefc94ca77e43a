using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.RewardSystem;

/// <summary>A reward group of the game settings: rolling it picks one item from each of its records.</summary>
public struct RewardGroup
{
    public string id;
    public RewardGroupRecord[] records;
}

public struct RewardGroupRecord
{
    public string name;
    public RewardGroupRecordItem[] items;
}

public struct RewardGroupRecordItem
{
    public int min;
    public int max;
    public int weight;
    public RewardRecordType type;
    public string? abilityId;
    public Quality characterQuality;
    public string? characterName;
    public bool anyCharacter;
    public EquipmentType equipmentType;
    public bool anyGearType;
    public Quality gearQuality;
    public bool anyGearQuality;
    public string? gearName;
    public EquipmentType receiptType;
    public bool anyReceiptType;
    public Quality fuseQuality;
}
