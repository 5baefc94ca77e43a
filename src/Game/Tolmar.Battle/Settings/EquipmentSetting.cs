/*
 * Groups the equipment balance tables into one value. EntityStatService reads
 * equipmentItemsSettings once, in its constructor, to build the item stat tables, so changing that
 * field later does not alter stats already tabulated.
 */
namespace Tolmar.Battle;

/// <summary>The eight equipment tables.</summary>
public struct EquipmentSetting
{
    public EquipmentItemsSettings equipmentItemsSettings;
    public EquipmentRankUpCostSettings equipmentRankUpCostSettings;
    public EquipmentFuseCostCoinsSettings equipmentFuseCostCoinsSettings;
    public EquipmentFusePointsCostSettings equipmentFusePointsCostSettings;
    public EquipmentRankCapSettings equipmentRankCapSettings;
    public EquipmentLevelCapSettings equipmentLevelCapSettings;
    public EquipmentLevelUpCostSettings equipmentLevelUpCostSettings;
    public EquipmentFuseMaterialsSettings equipmentFuseMaterialsSettings;
}
