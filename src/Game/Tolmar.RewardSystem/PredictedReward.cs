/*
 * Pairs the two halves of a preview and derives totals from them on each read, so replacing an
 * array changes the totals at once. An empty array gives 0.
 */
namespace Tolmar.RewardSystem;

/// <summary>What a drop may give and what it surely gives, before it is rolled.</summary>
public class PredictedReward
{
    public PossibleReward[] Possible { get; set; } = [];
    public GuaranteedReward[] Guaranteed { get; set; } = [];

    public int GuaranteedGemsCount => Sure<GemGuaranteedReward>();
    public int GuaranteedCoinsCount => Sure<CoinGuaranteedReward>();
    public int GuaranteedEnergyCount => Sure<EnergyGuaranteedReward>();
    public int GuaranteedEquipmentsCount => Sure<EquipmentGuaranteedReward>();
    public int GuaranteedHeroStonesCount => Sure<HeroStoneGuaranteedReward>();
    /// <summary>
    /// Adds up the lower ends only: ranges 0 to 2 and 1 to 3 give 1, not 4.
    /// </summary>
    public int PossibleEquipmentsCount => AtLeast<EquipmentPossibleReward>();
    public int PossibleHeroStonesCount => AtLeast<HeroStonePossibleReward>();

    private int Sure<T>()
        where T : GuaranteedReward => Guaranteed.OfType<T>().Sum(entry => entry.Amount);

    private int AtLeast<T>()
        where T : PossibleReward => Possible.OfType<T>().Sum(entry => entry.AmountMin);
}
