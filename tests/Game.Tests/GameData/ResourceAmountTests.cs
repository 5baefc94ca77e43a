/*
 * Checks how a mixed list of resource amounts is summed, either directly by Collapse or through
 * the totals of ToAmountedResources and back by Destructure. Both run on the same list, which
 * holds repeated coins and fuses and some negative amounts.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tests.GameDataTests;

public sealed class ResourceAmountTests
{
    private readonly BaseResource[] amounts =
    [
        new FuseResource { Quality = Quality.Rare, Amount = 3 },
        new Resource { Type = ResourceType.Coin, Amount = 5 },
        new EquipmentReceiptResource { EquipmentType = EquipmentType.Ring, Amount = -2 },
        new Resource { Type = ResourceType.Gem, Amount = -4 },
        new FuseResource { Quality = Quality.Rare, Amount = -1 },
        new Resource { Type = ResourceType.Coin, Amount = 3 },
    ];

    [Fact]
    public void CollapsingSumsCopiesWithPlainResourcesFirst()
    {
        // Coins are 5 + 3 = 8 and rare fuses 3 - 1 = 2. The fuse stands first in the input but
        // comes last here.
        Assert.Equal(["Coin 8", "Gem -4", "EquipmentReceipt -2", "Fuse 2"], Describe(amounts.Collapse()));
        // Summing must not write into the caller's objects, so the first coin entry still holds 5.
        Assert.Equal(5, amounts[1].Amount);
    }

    /// <summary>
    /// Gem -4 vanishes because it is a plain counter, while the receipt's -2 is tied to an
    /// equipment type and stays.
    /// </summary>
    [Fact]
    public void TotalsDropNegativeCountersButKeepNegativeKeyedAmounts() =>
        Assert.Equal(["Coin 8", "EquipmentReceipt -2", "Fuse 2"], Describe(amounts.ToAmountedResources().Destructure()));

    private static IEnumerable<string> Describe(IEnumerable<BaseResource> resources) => resources.Select(each => $"{each.Type} {each.Amount}");
}
