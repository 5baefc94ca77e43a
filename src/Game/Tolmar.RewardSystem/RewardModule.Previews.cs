/*
 * Turns drop ids into previews without rolling them. GetViewInfo asks the reward service for a
 * view, ViewedRewardConverter can reshape it, and Predict maps its entries to the guaranteed and
 * possible reward classes. Details missing from a named entry are filled from the gear and hero
 * tables that the constructor sets up.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.RewardModule;

namespace Tolmar.RewardSystem;

public partial class RewardModule
{
    public PredictedReward Predict(params string[]? dropIds) => Predict(GetViewInfo(dropIds));

    public PredictedReward Predict(ViewedReward view) =>
        new() { Guaranteed = PredictGuaranteed(view.Guaranteed), Possible = PredictPossible(view.Possible) };

    /// <summary>The preview of a chest: no hero is named, and the ranges include the guaranteed amounts.</summary>
    public PredictedReward PredictMergedPossibleAnonymous(params string[]? dropIds) =>
        Predict(ViewedRewardConverter.AllToPossible(GetViewInfoAnonymous(dropIds), rewardService));

    /// <summary>
    /// Converts the result of GetViewInfo, so a failed view is already replaced by a blank one
    /// here. The conversion itself runs outside that method's catch.
    /// </summary>
    public ViewedReward GetViewInfoAnonymous(params string[]? dropIds) => ViewedRewardConverter.Anonymous(GetViewInfo(dropIds), rewardService);

    public ViewedReward GetViewInfo(params string[]? dropIds)
    {
        // A null array becomes an empty one before the try, because the catch block also joins the
        // ids for the log.
        dropIds ??= [];
        try
        {
            return rewardService.View(dropIds);
        }
        catch (Exception failure)
        {
            logger.Error(failure, "Failed calculate view", ("id", string.Join(',', dropIds)));
            // The failure is logged with its ids and the caller gets a blank view instead of an
            // exception.
            return new ViewedReward();
        }
    }

    /// <summary>
    /// The order of the result is fixed by kind: consumables, resources, equipment, hero stones,
    /// then receipts.
    /// </summary>
    private GuaranteedReward[] PredictGuaranteed(GuaranteedViewedReward view) =>
    [
        .. view.Consumables.Select(entry => Fixed(new ConsumableGuaranteedReward { Name = entry.Name }, entry)),
        .. view.Resources.Select(entry => Fixed(EntriesOf(entry.Type).Guaranteed, entry)),
        .. view.Equipments.Select(entry => Fixed(Describe(entry), entry)),
        .. view.HeroStones
            .Select(entry => Fixed(new HeroStoneGuaranteedReward { HeroName = entry.HeroName, Quality = QualityOf(entry) }, entry)),
        .. view.EquipmentReceipts.Select(entry => Fixed(new EquipmentReceiptGuaranteedReward { EquipmentType = entry.EquipmentType }, entry)),
    ];

    /// <summary>
    /// Receipts come before hero stones here, unlike in the guaranteed list. Equipment keeps the
    /// quality and type of its entry, with no table lookup.
    /// </summary>
    private PossibleReward[] PredictPossible(PossibleViewedReward view) =>
    [
        .. view.Consumables.Select(entry => Ranged(new ConsumablePossibleReward { Name = entry.Name }, entry)),
        .. view.Resources.Select(entry => Ranged(EntriesOf(entry.Type).Possible, entry)),
        .. view.Equipments.Select(entry => Ranged(new EquipmentPossibleReward { Quality = entry.Quality, EquipmentType = entry.Type }, entry)),
        .. view.EquipmentReceipts.Select(entry => Ranged(new EquipmentReceiptPossibleReward { EquipmentType = entry.EquipmentType }, entry)),
        .. view.HeroStones.Select(entry => Ranged(new HeroStonePossibleReward { HeroName = entry.HeroName, Quality = QualityOf(entry) }, entry)),
    ];

    private EquipmentGuaranteedReward Describe(IEquipment entry)
    {
        // The gear tables have lower-case keys, so a piece named Hat is looked up as hat, while
        // the result keeps the name as written. A blank name falls back to the entry's own quality
        // and type; a name missing from the tables throws KeyNotFoundException.
        var key = string.IsNullOrWhiteSpace(entry.Name) ? null : entry.Name.ToLowerInvariant();
        return new EquipmentGuaranteedReward
        {
            Name = entry.Name,
            Quality = key == null ? entry.Quality : gearQuality[key],
            EquipmentType = key == null ? entry.Type : gearTypes[key],
        };
    }

    /// <summary>
    /// A hero name is looked up exactly as written, without the lower-casing used for gear. A blank
    /// name falls back to the entry's quality, and an unknown one throws.
    /// </summary>
    private Quality? QualityOf(IHeroStone entry) => string.IsNullOrWhiteSpace(entry.HeroName) ? entry.HeroQuality : heroQuality[entry.HeroName];

    /// <summary>
    /// Writes into the object it is given and returns it, so callers must pass a new one for each
    /// entry.
    /// </summary>
    private static GuaranteedReward Fixed(GuaranteedReward reward, INumericSpecification source)
    {
        reward.Amount = source.Amount;
        return reward;
    }

    private static PossibleReward Ranged(PossibleReward reward, IRangeSpecification source)
    {
        reward.AmountMin = source.AmountMin;
        reward.AmountMax = source.AmountMax;
        return reward;
    }

    /// <summary>
    /// Builds both forms so that a resource type is mapped in one place; each caller uses one half.
    /// A null or unlisted type throws.
    /// </summary>
    private static (GuaranteedReward Guaranteed, PossibleReward Possible) EntriesOf(ResourceType? type) => type switch
    {
        ResourceType.Energy => (new EnergyGuaranteedReward(), new EnergyPossibleReward()),
        ResourceType.Coin => (new CoinGuaranteedReward(), new CoinPossibleReward()),
        ResourceType.Gem => (new GemGuaranteedReward(), new GemPossibleReward()),
        ResourceType.Key => (new KeyGuaranteedReward(), new KeyPossibleReward()),
        ResourceType.HeroReceipt => (new HeroReceiptGuaranteedReward(), new HeroReceiptPossibleReward()),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
