using Tolmar.Battle;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.Core.UI;

/// <summary>An entry of the fuse list: an item, or else the whole stack of one material.</summary>
public readonly record struct FuseListItemModel(string id, Equipment equipment, FuseResource? fuseResource)
{
    public static FuseListItemModel Of(Equipment item) => new(item.Id, item, null);

    public static FuseListItemModel Of(Quality quality, int count) =>
        new($"fuse{quality}", default, new FuseResource { Quality = quality, Amount = count });
}
