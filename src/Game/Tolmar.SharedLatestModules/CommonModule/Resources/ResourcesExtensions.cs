/*
 * Offers three views of one list: merged, split by class, or totalled. Collapse groups entries by
 * Identity, orders the groups by rank and lets Sum reduce each to one entry.
 */
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.SharedLatestModules.CommonModule.Resources;

/// <summary>Merging, grouping and totalling of resource amounts.</summary>
public static class ResourcesExtensions
{
    /// <summary>One copy per distinct resource with the amounts summed: plain ones first, then stones, receipts and fuses.</summary>
    public static List<BaseResource> Collapse(this IEnumerable<BaseResource> resources) =>
        [.. resources.GroupBy(Identity).OrderBy(same => same.Key.Rank).Select(Sum)];

    public static StructuredResources ToStructuredResources(this IEnumerable<BaseResource?> resources) => new(resources);

    public static AmountedResources ToAmountedResources(this IEnumerable<BaseResource?> resources) => new(resources);

    /// <summary>
    /// The rank orders the output and keeps keys of different classes apart. Within a rank the
    /// order of first appearance holds, so fuse, coin, gem, coin becomes coin, gem, fuse.
    /// </summary>
    private static (int Rank, object Key) Identity(BaseResource resource) => resource switch
    {
        HeroStoneResource stones => (1, stones.HeroName),
        EquipmentReceiptResource receipts => (2, receipts.EquipmentType),
        FuseResource fuse => (3, fuse.Quality),
        _ => (0, resource.Type),
    };

    private static BaseResource Sum(IEnumerable<BaseResource> same)
    {
        // Cloning first keeps Increment from changing the caller's entry. A group always has a
        // first element.
        var total = same.First().Clone();
        foreach (var resource in same.Skip(1))
        {
            total.Increment(resource);
        }

        return total;
    }
}
