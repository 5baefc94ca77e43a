namespace Tolmar.GameResources;

/// <summary>The journal of economy events. Each event answers the state reported by the backend that took it.</summary>
public interface IGameResourceManager
{
    /// <summary>Sends the kept events to the first backend, in order, until one is refused.</summary>
    Task CheckBackendReachable();

    Task<State> OnPlayerInit();
    Task<State> OnLevelStart(params IResourceRecord[] records);
    Task<State> OnOpenChestForKeys(int price, params IResourceRecord[] records);
    Task<State> OnBuyEnergyForGems(int price, int amount);
    Task<State> OnBuyGoldForGems(int price, int amount);
    Task<State> OnBuyGemsForReal(string receipt, int amount);
    Task<State> OnRaiseLevelHero(int coinPrice, int receiptPrice);
    Task<State> OnRaiseRankHero(string heroName, int coins, int parts);
    Task<State> OnBuyChestForGems(int price, params IResourceRecord[] records);
    Task<State> OnBuyOffersForReal(string receipt, params IResourceRecord[] records);
    Task<State> OnPassiveIncrease(params IResourceRecord[] records);
    Task<State> OnLevelFinish(params IResourceRecord[] records);
    Task<State> OnEnergyRecovery(params IResourceRecord[] records);
}
