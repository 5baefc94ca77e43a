using Tolmar.SharedLatestModules.CommonModule;

/// <summary>A fixed bundle of rewards. Idle income is saved in this form.</summary>
public sealed class RewardElementBalanceData
{
    public Quality? quality;
    public float weight = 1;
    public int softCount;
    public int hardCount;
    public int energyCount;
    public int piecesCount;
    public int keysCount;

    /// <summary>The hero whose parts are counted by <see cref="piecesCount"/>.</summary>
    public string? piecesTarget;

    public ScrollPointerBalanceData? scrolls;
    public GearPointerBalanceData[]? gears;
    public LootBoxesPointerBalanceData? lootbox;
    public string? ability;
}
