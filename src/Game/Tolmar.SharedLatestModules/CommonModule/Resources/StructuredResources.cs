using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.SharedLatestModules.CommonModule.Resources;

/// <summary>Amounts grouped by class, as the state commands carry them. Holds the given entries themselves, unmerged.</summary>
public sealed class StructuredResources
{
    /// <summary>For the JSON reader: the lists stay absent until they are set.</summary>
    public StructuredResources()
    {
    }

    public StructuredResources(IEnumerable<BaseResource?> resources)
    {
        var all = resources.ToArray();
        Resources = [.. all.OfType<Resource>()];
        HeroStones = [.. all.OfType<HeroStoneResource>()];
        EquipmentReceipts = [.. all.OfType<EquipmentReceiptResource>()];
        Fuses = [.. all.OfType<FuseResource>()];
    }

    public Resource[] Resources { get; set; } = null!;

    public HeroStoneResource[] HeroStones { get; set; } = null!;

    public EquipmentReceiptResource[] EquipmentReceipts { get; set; } = null!;

    public FuseResource[] Fuses { get; set; } = null!;

    public List<BaseResource> Destructure() => [.. Resources.Concat<BaseResource>(HeroStones).Concat(EquipmentReceipts).Concat(Fuses)];
}
