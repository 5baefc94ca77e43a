/*
 * Answers price, cap and refund questions for items from tables that the constructor fills.
 * Overloads that take an item read its level, rank, quality or type and pass them to those that
 * take plain values. A level costs coins and receipts, while a rank costs coins and fuse points.
 * The two splitting methods add up what an item has taken so far and give back a share. The level
 * check asks the battle module about the held receipts.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.Battle;

// Caps, prices, refunds and checks. Costs are keyed by the level or rank that they buy.
public sealed partial class EquipmentService
{
    private readonly OrderedDictionary<int, int> _maximumLevel;
    private readonly OrderedDictionary<Quality, int> _maximumRating;
    private readonly OrderedDictionary<int, OrderedDictionary<Quality, UpgradeCost>> _levelUpgradeCost;
    private readonly OrderedDictionary<Quality, int> _ratingUpgradeSoftCost;
    private readonly OrderedDictionary<int, OrderedDictionary<Quality, int>> _ratingUpgradeSpecialCost;
    /// <summary>
    /// Points for one unit of loose material; the table below holds the base points of a whole
    /// item.
    /// </summary>
    private readonly OrderedDictionary<Quality, int> _fuseResourcesCost;
    private readonly OrderedDictionary<Quality, int> _splittingCost;

    /// <summary>One entry for each fuse material, whose amount is the points that one unit is worth.</summary>
    public FuseResource[] FuseResourcesCost =>
        [.. _fuseResourcesCost.Select(worth => new FuseResource { Quality = worth.Key, Amount = worth.Value })];

    public int MaximumLevel(int rating) => _maximumLevel.Require(rating, "Level limit by rating");

    public int MaximumLevel(Equipment item) => MaximumLevel(item.Rating);

    public int MaximumRating(Quality quality) => _maximumRating.Require(quality, "Rating limit by quality");

    public int MaximumRating(Equipment item) => MaximumRating(item.Quality);

    public UpgradeCost LevelUpgradeCost(int level, Quality quality) =>
        _levelUpgradeCost.Require(level, "Cost level upgrade by level").Require(quality, "Cost level upgrade by quality");

    public UpgradeCost LevelUpgradeCost(Equipment item) => LevelUpgradeCost(item.NextLevel, item.Quality);

    public int LevelUpgradeSpecialCost(int level, Quality quality) => LevelUpgradeCost(level, quality).SpecialAmount;

    public BaseResource[] LevelUpgradeResources(int level, Quality quality, EquipmentType type)
    {
        var cost = LevelUpgradeCost(level, quality);
        return
        [
            new Resource { Type = ResourceType.Coin, Amount = cost.SoftAmount },
            new EquipmentReceiptResource { EquipmentType = type, Amount = cost.SpecialAmount },
        ];
    }

    public BaseResource[] LevelUpgradeResources(Equipment item) => LevelUpgradeResources(item.NextLevel, item.Quality, item.Type);

    /// <summary>Coins for each fuse point that goes into a rank.</summary>
    public int RatingUpgradeSoftCost(Quality quality) => _ratingUpgradeSoftCost.Require(quality, "Soft cost rating upgrade by quality");

    /// <summary>The fuse points that reaching the rank takes.</summary>
    public int RatingUpgradeSpecialCost(int rating, Quality quality) => _ratingUpgradeSpecialCost
        .Require(rating, "Special cost rating upgrade by rating")
        .Require(quality, "Special cost rating upgrade by quality");

    /// <summary>The fuse points that an item yields when it is fused into another.</summary>
    public int SplittingFuseCost(int rating, Quality quality, int fusePoints)
    {
        // Example: a base worth of 10, 5 points towards the next rank, ranks 1 and 2 bought for 20
        // and 40, and a coefficient of 0.5. Spent is 5 + 20 + 40 = 65, half of it rounds up from
        // 32.5 to 33, and the item yields 43. The coefficient applies to the points spent, not to
        // the base worth.
        var worth = _splittingCost.Require(quality, "Splitting cost by quality");
        var spent = fusePoints + UpTo(rating).Sum(rank => RatingUpgradeSpecialCost(rank, quality));
        return worth + Share(_settings.fusePointsReuseCoefficient, spent);
    }

    public int SplittingFuseCost(Equipment item) => SplittingFuseCost(item.Rating, item.Quality, item.FusePoints);

    /// <summary>The receipts that come back for an item fused into another.</summary>
    public int SplittingReceiptCost(int level, Quality quality) =>
        Share(_settings.receiptsReturnCoefficient, UpTo(level).Sum(reached => LevelUpgradeSpecialCost(reached, quality)));

    /// <summary>
    /// The sum runs from level 1 to the present level, so the cost table needs a row for level 1
    /// too. With receipts of 0, 4 and 7 and a coefficient of 0.5, a level 3 item returns 6, rounded
    /// up from 5.5.
    /// </summary>
    public int SplittingReceiptCost(Equipment item) => SplittingReceiptCost(item.Level, item.Quality);

    public int FuseResourceCost(FuseResource material) =>
        _fuseResourcesCost.Require(material.Quality, "Fuse resource cost by quality") * material.Amount;

    public CanUpgradeEquipmentLevel CanUpgradeLevel(Equipment item)
    {
        // Looked up even at the cap, where the clamped NextLevel names the present level.
        var receipts = new EquipmentReceiptResource { EquipmentType = item.Type, Amount = LevelUpgradeCost(item).SpecialAmount };
        if (item.Level == item.MaxLevel)
        {
            return new() { cantReason = ReasonCantUpgradeEquipmentLevel.MaximumLevel };
        }

        return new() { cantReason = _battleModule.EnoughResourcesUpgrade(receipts) ? null : ReasonCantUpgradeEquipmentLevel.NotEnoughResources };
    }

    /// <summary>
    /// Looks only at the cap; held fuse points and materials play no part in the answer.
    /// </summary>
    public CanUpgradeEquipmentRating CanUpgradeRating(Equipment item) =>
        new() { cantReason = item.Rating == item.MaxRating ? ReasonCantUpgradeEquipmentRating.MaximumRating : null };

    /// <summary>
    /// Enumerable.Range throws on a negative count, hence the floor of 0. Rank 0 gives an empty
    /// run, so its sum is 0.
    /// </summary>
    private static IEnumerable<int> UpTo(int last) => Enumerable.Range(1, Math.Max(last, 0));

    /// <summary>
    /// Rounds up, so a small share is not lost: 0.1 of 3 gives 1.
    /// </summary>
    private static int Share(float coefficient, int amount) => (int)MathF.Ceiling(coefficient * amount);

    /// <summary>
    /// Spreads three columns of a settings row over the qualities. A quality other than these has
    /// no entry, so supporting one takes another parameter here and another column in the rows.
    /// </summary>
    private static OrderedDictionary<Quality, T> ByQuality<T>(T common, T rare, T epic) =>
        new() { [Quality.Common] = common, [Quality.Rare] = rare, [Quality.Epic] = epic };

    private static OrderedDictionary<Quality, UpgradeCost> LevelCosts(EquipmentLevelUpElementSettings row) => ByQuality(
        new UpgradeCost(row.softAmountCommon, row.specialAmountCommon),
        new UpgradeCost(row.softAmountRare, row.specialAmountRare),
        new UpgradeCost(row.softAmountEpic, row.specialAmountEpic));

    /// <summary>Coins, and receipts of the item's own type.</summary>
    public sealed record UpgradeCost(int SoftAmount, int SpecialAmount);
}
