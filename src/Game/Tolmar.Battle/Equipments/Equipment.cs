using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;

namespace Tolmar.Battle;

/// <summary>An owned item as the rules see it: the saved record with its stats, caps and price.</summary>
public record struct Equipment
{
    public string Id;

    /// <summary>The item's rank, from 0.</summary>
    public int Rating;
    public int Level;

    /// <summary>Points already put towards the next rank.</summary>
    public int FusePoints;
    public bool IsEquipped;
    public BattleModule BattleModule;
    public EntityStats Stats;
    public EquipmentMetaInfo Meta;
    public int MaxLevel;
    public int MaxRating;

    public readonly string Name => Meta.Name;

    public readonly EquipmentType Type => Meta.equipmentType;

    public readonly int NextRating => Math.Min(Rating + 1, MaxRating);

    public readonly int NextLevel => Math.Min(Level + 1, MaxLevel);

    public readonly Quality Quality => Meta.quality;

    public readonly CanUpgradeEquipmentLevel CanUpgradeLevel => BattleModule.EquipmentService.CanUpgradeLevel(this);

    public readonly CanUpgradeEquipmentRating CanUpgradeRating => BattleModule.EquipmentService.CanUpgradeRating(this);

    public readonly BaseResource[] LevelUpgradeCost => BattleModule.EquipmentService.LevelUpgradeResources(this);

    public override readonly string ToString() => $"{Meta?.Name} (rank {Rating}, level {Level})";
}
