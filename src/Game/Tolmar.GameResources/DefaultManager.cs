/*
 * Turns each game action into an Event with increased and decreased amounts and passes it to the
 * first backend that accepts it. The public methods go through Do, which reads the state and lets
 * one event at a time into SendEvent. The name in ILocalState records where the next event starts.
 * While that is not the first backend, SendEvent calls CheckBackendReachable before sending, to
 * deliver kept records and move the name back. The order of the backends array is therefore their
 * priority.
 */
namespace Tolmar.GameResources;

/// <summary>Offers each event to the backends in order, starting at the one that took the last event.</summary>
public class DefaultManager(IBackend[] backends, IStateProvider stateProvider, ILocalState localState) : IGameResourceManager
{
    /// <summary>
    /// It is not reentrant: SendEvent calls CheckBackendReachable while Do holds it, so that method
    /// must not wait on it.
    /// </summary>
    private readonly SemaphoreSlim semaphore = new(1, 1);

    public async Task<State> OnPlayerInit()
    {
        var state = await stateProvider.GetState();
        // The balances are reported as increases, with nothing decreased.
        return await Do("StartGame", [new ResourceCoin(state.Coins), new ResourceEnergy(state.Energy), new ResourceGem(state.Gems)], []);
    }

    public Task<State> OnLevelStart(params IResourceRecord[] records) => Do("StartLevel", [], records);

    public Task<State> OnOpenChestForKeys(int price, params IResourceRecord[] records) =>
        Do("OpenChestForKeys", records, [new ResourceKey(price)]);

    public Task<State> OnBuyEnergyForGems(int price, int amount) =>
        Do("BuyEnergyForGems", [new ResourceEnergy(amount)], [new ResourceGem(price)]);

    public Task<State> OnBuyGoldForGems(int price, int amount) => Do("BuyGoldForGems", [new ResourceCoin(amount)], [new ResourceGem(price)]);

    public Task<State> OnBuyGemsForReal(string receipt, int amount) => Do("BuyGemsForReal", [new ResourceGem(amount)], []);

    public Task<State> OnRaiseLevelHero(int coinPrice, int receiptPrice) =>
        Do("RaiseLevelHero", [], [new ResourceCoin(coinPrice), new ResourceHeroReceipt(receiptPrice)]);

    public Task<State> OnRaiseRankHero(string heroName, int coins, int parts) =>
        Do("RaiseRankHero", [], [new ResourceCoin(coins), new ResourcePart(heroName, parts)]);

    public Task<State> OnBuyChestForGems(int price, params IResourceRecord[] records) =>
        Do("BuyChestForGems", records, [new ResourceGem(price)]);

    public Task<State> OnBuyOffersForReal(string receipt, params IResourceRecord[] records) => Do("BuyOffersForReal", records, []);

    public Task<State> OnPassiveIncrease(params IResourceRecord[] records) => Do("PassiveIncrease", records, []);

    public Task<State> OnLevelFinish(params IResourceRecord[] records) => Do("CompleteLevel", records, []);

    public Task<State> OnEnergyRecovery(params IResourceRecord[] records) => Do("EnergyRecovery", records, []);

    public async Task CheckBackendReachable()
    {
        var kept = new List<(IBackend Source, ValidationData Record)>();
        foreach (var backend in backends)
        {
            kept.AddRange((await backend.GetRecentEvents()).Select(record => (backend, record)));
        }

        var sent = 0;
        // Stops at the first refusal to keep the order. With three records and the second refused,
        // sent is 1, so only the first is cleared and the backend name stays as it is.
        while (sent < kept.Count && (await backends[0].StoreEvent(kept[sent].Record)).Success)
        {
            sent++;
        }

        // Each backend clears its own records, and only those accepted above, so the rest remain
        // for the next try.
        foreach (var source in kept.Take(sent).GroupBy(entry => entry.Source, entry => entry.Record.Id))
        {
            await source.Key.ClearRecentEvents([.. source]);
        }

        // This also holds when nothing was kept, 0 == 0, and the name then returns to the first
        // backend without a request.
        if (sent == kept.Count)
        {
            localState.CurrentLocalBackend = backends[0].Name;
        }
    }

    /// <summary>
    /// Records overwrite instead of adding up: two coin records of 5 and 7 give 7. No records give
    /// a change of zeros.
    /// </summary>
    private static ResourcesChange Fold(IResourceRecord[] records) =>
        records.Aggregate(new ResourcesChange(), (change, record) => record.Apply(change));

    private async Task<State> Do(string type, IResourceRecord[] increased, IResourceRecord[] decreased)
    {
        var state = await stateProvider.GetState();
        await semaphore.WaitAsync();
        try
        {
            return await SendEvent(state, new Event(type, new ResourcesChanges(Fold(increased), Fold(decreased))));
        }
        finally
        {
            semaphore.Release();
        }
    }

    private async Task<State> SendEvent(State state, Event journalEvent)
    {
        var name = localState.CurrentLocalBackend;
        // An empty name gives 0. A name that matches no backend gives -1, which starts at 0 below
        // and still differs from index at the end, so a valid name is written.
        var current = string.IsNullOrEmpty(name) ? 0 : Array.FindIndex(backends, backend => backend.Name == name);
        if (current > 0)
        {
            // current keeps its earlier value, so even if this call moves the name back to the
            // first backend, the present event is still offered from current on.
            await CheckBackendReachable();
        }

        var index = Math.Max(current, 0);
        try
        {
            for (; index < backends.Length; index++)
            {
                if (await backends[index].StoreEvent(state, journalEvent) is (true, var result))
                {
                    return result;
                }
            }

            throw new IOException("Failed send event " + journalEvent.Type);
        }
        finally
        {
            // When all backends refuse, index equals the length and is brought back to the last
            // one: with two backends, 2 becomes 1. The name is written only if index moved, which
            // preserves a switch made by CheckBackendReachable.
            index = Math.Min(index, backends.Length - 1);
            if (index != current)
            {
                localState.CurrentLocalBackend = backends[index].Name;
            }
        }
    }
}
