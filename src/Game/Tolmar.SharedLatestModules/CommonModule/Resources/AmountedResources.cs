/*
 * Folds a mixed list of amounts into one running total per resource and can turn the totals back
 * into a list. The constructor passes each entry to Add, which picks a map by the entry's class or
 * a plain counter by its Type. Destructure reads the same counters and maps, so it also reflects
 * whatever callers have written to them since construction.
 */
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.SharedLatestModules.CommonModule.Resources;

/// <summary>The totals of a list of amounts. The maps hold every hero, slot and quality.</summary>
public sealed class AmountedResources
{
    public AmountedResources(IEnumerable<BaseResource?> resources)
    {
        foreach (var resource in resources)
        {
            Add(resource);
        }
    }

    public int Energy { get; set; }

    public int Coins { get; set; }

    public int Gems { get; set; }

    public int Keys { get; set; }

    public int HeroReceipts { get; set; }

    /// <summary>
    /// Seeding a zero for each enum name lets Add use += without a key check. A stone whose name is
    /// not a HeroName member makes that += throw KeyNotFoundException.
    /// </summary>
    public Dictionary<string, int> HeroStone { get; } = Enum.GetNames<HeroName>().ToDictionary(name => name, _ => 0);

    public Dictionary<EquipmentType, int> EquipmentReceipts { get; } = Enum.GetValues<EquipmentType>().ToDictionary(type => type, _ => 0);

    public Dictionary<Quality, int> Fuses { get; } = Enum.GetValues<Quality>().ToDictionary(quality => quality, _ => 0);

    /// <summary>The totals as amounts: plain counters when positive, keyed ones when not zero.</summary>
    public List<BaseResource> Destructure()
    {
        Resource[] counters =
        [
            new() { Type = ResourceType.Energy, Amount = Energy },
            new() { Type = ResourceType.Coin, Amount = Coins },
            new() { Type = ResourceType.Gem, Amount = Gems },
            new() { Type = ResourceType.Key, Amount = Keys },
            new() { Type = ResourceType.HeroReceipt, Amount = HeroReceipts },
        ];
        BaseResource[] keyed =
        [
            .. HeroStone.Select(entry => new HeroStoneResource { HeroName = entry.Key, Amount = entry.Value }),
            .. EquipmentReceipts.Select(entry => new EquipmentReceiptResource { EquipmentType = entry.Key, Amount = entry.Value }),
            .. Fuses.Select(entry => new FuseResource { Quality = entry.Key, Amount = entry.Value }),
        ];
        // The two filters differ on negative totals: Coins at -5 is left out, while a fuse total
        // of -5 is returned. Zero totals are dropped from both groups, so untouched map entries
        // don't show up.
        return [.. counters.Where(counter => counter.Amount > 0), .. keyed.Where(resource => resource.Amount != 0)];
    }

    private void Add(BaseResource? resource)
    {
        // The class cases come first, so a stone, receipt or fuse goes to its map whatever its
        // Type says. Null entries and kinds that match no case fall through and change nothing.
        switch (resource)
        {
            case HeroStoneResource stones:
                HeroStone[stones.HeroName] += stones.Amount;
                break;
            case EquipmentReceiptResource receipts:
                EquipmentReceipts[receipts.EquipmentType] += receipts.Amount;
                break;
            case FuseResource fuse:
                Fuses[fuse.Quality] += fuse.Amount;
                break;
            case { Type: ResourceType.Energy }:
                Energy += resource.Amount;
                break;
            case { Type: ResourceType.Coin }:
                Coins += resource.Amount;
                break;
            case { Type: ResourceType.Gem }:
                Gems += resource.Amount;
                break;
            case { Type: ResourceType.Key }:
                Keys += resource.Amount;
                break;
            case { Type: ResourceType.HeroReceipt }:
                HeroReceipts += resource.Amount;
                break;
        }
    }
}
