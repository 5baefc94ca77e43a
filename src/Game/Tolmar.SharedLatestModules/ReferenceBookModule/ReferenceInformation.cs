/*
 * Plain records naming the heroes, equipment, consumables and chests that
 * RewardReferenceBookProperties lists for a reward service described in code. They hold data only
 * and check nothing.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.SharedLatestModules.ReferenceBookModule;

public class HeroInformation
{
    public string Name { get; set; } = "";
    public Quality Quality { get; set; }
}

public class EquipmentInformation
{
    public string Name { get; set; } = "";
    public EquipmentType Type { get; set; }
    public Quality Quality { get; set; }
}

public class ConsumableInformation
{
    public string Name { get; set; } = "";
}

public class ChestInformation
{
    public string Name { get; set; } = "";
}
