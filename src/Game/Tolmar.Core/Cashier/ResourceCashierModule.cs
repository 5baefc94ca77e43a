/*
 * Tests and pays prices that are lists of resources. CanBuy compares each entry with the balance
 * in the reactive state through Shortage and Held, and returns a reason for each one that falls
 * short. Buy sends the entries to the state's resource action, then reports them to statModule
 * under the caller's target. CanBuy must come first, and nothing is stored here between the two
 * calls.
 */
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;

/// <summary>Pays prices made of resources.</summary>
public class ResourceCashierModule(StatModule statModule)
{
    private readonly StatModule statModule = statModule ?? throw new ArgumentNullException(nameof(statModule));

    public CanBuyResult CanBuy(ResourceOfferPrice price) => new()
    {
        CantBuyReason = [.. price.Resources.Select(Shortage).Where(lack => lack.Amount > 0).Select(lack => new CantBuyNoResourceReason(lack))],
    };

    /// <summary>Spends without testing: the cashier has done that.</summary>
    public Task<BuyResult> Buy(ResourceOfferPrice price, string reportTarget)
    {
        Runtime.StateActions.ResourceAction.SpendResources(price.Resources);
        Report(price.Resources, reportTarget);
        return Task.FromResult(new BuyResult { IsSuccess = true });
    }

    /// <summary>
    /// Needing 120 with 100 held gives 20, a shortage; with 150 held it gives -30, which CanBuy
    /// filters out. The subtraction is done on a clone because the price's own amounts are spent
    /// later.
    /// </summary>
    private static BaseResource Shortage(BaseResource entry)
    {
        // Looked up before cloning, so a null entry ends in Held's exception.
        var held = Held(entry);
        var missing = entry.Clone();
        missing.Amount -= held;
        return missing;
    }

    private static int Held(BaseResource? entry)
    {
        var state = Runtime.ReactiveState.ResourcesSubject.Value;
        return entry switch
        {
            Resource { Type: ResourceType.Energy } => state.energy,
            Resource { Type: ResourceType.Coin } => state.coins,
            Resource { Type: ResourceType.Gem } => state.gems,
            Resource { Type: ResourceType.Key } => state.keys,
            Resource { Type: ResourceType.HeroReceipt } => state.heroReceipts,
            EquipmentReceiptResource receipts => state.equipmentsReceipts[receipts.EquipmentType],
            HeroStoneResource stones => state.heroStones[stones.HeroName],
            FuseResource fuses => state.fuses[fuses.Quality],
            _ => throw new InvalidOperationException("Unknown resource type"),
        };
    }

    private void Report(BaseResource[] spent, string target)
    {
        // A kind that the price lacks is reported as 0.
        int Amount(ResourceType type) => spent.OfType<Resource>().LastOrDefault(resource => resource.Type == type)?.Amount ?? 0;

        // Each dictionary takes one entry per key; ToDictionary throws on a second.
        statModule.ReportCurrencySpent(
            target,
            Amount(ResourceType.Coin),
            Amount(ResourceType.Gem),
            Amount(ResourceType.Key),
            Amount(ResourceType.Energy),
            Amount(ResourceType.HeroReceipt),
            spent.OfType<FuseResource>().ToDictionary(fuses => fuses.Quality, fuses => fuses.Amount),
            spent.OfType<HeroStoneResource>().ToDictionary(stones => stones.HeroName, stones => stones.Amount),
            spent.OfType<EquipmentReceiptResource>().ToDictionary(receipts => receipts.EquipmentType.ToString(), receipts => receipts.Amount));
    }
}
