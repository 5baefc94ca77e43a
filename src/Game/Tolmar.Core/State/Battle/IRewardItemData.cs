/*
 * Flattens a reward item into plain fields and rebuilds it from them. The constructor stores the
 * runtime class and the fields that its kind needs; ToRewardItem picks the class by that type and
 * passes the same fields back. A new kind of reward therefore needs a branch in ToRewardItem, and
 * a case in the constructor too unless the RewardInt case already covers it.
 */
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;

/// <summary>A reward item as the battle snapshot saves it. <see cref="Type"/> is saved as the class's full name.</summary>
public struct IRewardItemData
{
    /// <summary>
    /// Null in a default struct, for which ToRewardItem returns null.
    /// </summary>
    public Type? Type;
    public int Value;
    public string? HeroName;
    public EquipmentType EquipmentType;
    public string? GearName;
    public string? AbilityName;
    public string? LootBoxName;
    public string? RootName;

    public IRewardItemData(IRewardItem item)
    {
        // This is the exact class, and ToRewardItem compares it for equality, so a subclass of a
        // listed kind would match no branch there.
        Type = item.GetType();
        switch (item)
        {
            case RewardHeroPart part:
                (Value, HeroName) = (part.Value, part.HeroName);
                break;
            case RewardEquipmentReceipt receipt:
                (Value, EquipmentType) = (receipt.Value, receipt.EquipmentType);
                break;
            // Equipment and abilities keep a name and no amount, so Value stays 0.
            case RewardEquipment equipment:
                GearName = equipment.GearName;
                break;
            case RewardAbility ability:
                AbilityName = ability.AbilityName;
                break;
            case RewardLootBox box:
                (Value, LootBoxName, RootName) = (box.Value, box.LootBoxName, box.RootName);
                break;
            // Plain amounts end here: 50 coins store 50, and only Type tells them from 50 gems. A
            // kind without any case keeps just its Type.
            case RewardInt amount:
                Value = amount.Value;
                break;
        }
    }

    /// <summary>Null for a kind that the snapshot does not keep. Equipment comes back with a new id.</summary>
    public readonly IRewardItem? ToRewardItem() => Type switch
    {
        _ when Type == typeof(RewardHeroPart) => new RewardHeroPart(HeroName!, Value),
        _ when Type == typeof(RewardEquipmentReceipt) => new RewardEquipmentReceipt(EquipmentType, Value),
        _ when Type == typeof(RewardEquipment) => new RewardEquipment(GearName!),
        _ when Type == typeof(RewardAbility) => new RewardAbility(AbilityName!),
        _ when Type == typeof(RewardCoin) => new RewardCoin(Value),
        _ when Type == typeof(RewardGem) => new RewardGem(Value),
        _ when Type == typeof(RewardEnergy) => new RewardEnergy(Value),
        _ when Type == typeof(RewardKey) => new RewardKey(Value),
        _ when Type == typeof(RewardHeroReceipt) => new RewardHeroReceipt(Value),
        _ when Type == typeof(RewardLootBox) => new RewardLootBox(LootBoxName!, RootName!, Value),
        _ => null,
    };
}
