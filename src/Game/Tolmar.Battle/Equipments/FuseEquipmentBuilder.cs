/*
 * Keeps a running plan for raising one item. Items and materials are put in or taken out, and
 * after each change UpdateProgress pours their points, together with those already on the item,
 * into the ranks above its present one. The properties then derive the reached rank, the price and
 * the returns from that result. The worth of everything comes from the equipment service.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.Battle;

/// <summary>Plans one rank-up: which rank the items and materials put in reach, what that costs and what comes back.</summary>
public sealed class FuseEquipmentBuilder
{
    private readonly EquipmentService _equipmentService;
    private readonly OrderedDictionary<string, Equipment> _fusedEquipments = [];
    /// <summary>
    /// Every quality starts with a zero amount, so adding and removing can index the table without
    /// a check.
    /// </summary>
    private readonly OrderedDictionary<Quality, FuseResource> _fusedResources =
        Enum.GetValues<Quality>().ToTable(quality => quality, quality => new FuseResource { Quality = quality });

    /// <summary>
    /// One entry for each rank from the item's Rating + 1 up to the cap, rewritten by
    /// UpdateProgress. At the cap it stays empty, which makes UpgradeCompleted true.
    /// </summary>
    private readonly OrderedDictionary<int, UpgradeRatingProgress> _ratingProgresses = [];
    private readonly int _maximumRating;
    private int _remainedFusePoints;

    public FuseEquipmentBuilder(Equipment upgradedEquipment, EquipmentService equipmentService)
    {
        _equipmentService = equipmentService;
        UpgradedEquipment = upgradedEquipment;
        _maximumRating = equipmentService.MaximumRating(upgradedEquipment);
        // Needs the service, the item and the cap, so it must come after them.
        UpdateProgress();
    }

    public Equipment UpgradedEquipment { get; }

    /// <summary>The highest rank whose points are complete.</summary>
    public int CurrentRating => UpgradeCompleted ? NextRating : NextRating - 1;

    /// <summary>The rank at which filling stopped.</summary>
    public int NextRating { get; private set; }

    /// <summary>No rank is left to fill.</summary>
    public bool UpgradeCompleted => _ratingProgresses.Values.All(progress => progress.Fulled);

    /// <summary>Only an item below its rank cap has one.</summary>
    public UpgradeRatingProgress NextRatingProgress => _ratingProgresses[NextRating];

    /// <summary>Coins for the points newly put into ranks, then the materials put in (the builder's own objects).</summary>
    public BaseResource[] UpgradeCost
    {
        get
        {
            // Points already on the item are taken off: with 30 on it and 50 now in ranks, 20 are
            // charged.
            var newPoints = _ratingProgresses.Values.Sum(progress => progress.current) - UpgradedEquipment.FusePoints;
            var coins = _equipmentService.RatingUpgradeSoftCost(UpgradedEquipment.Quality) * newPoints;
            return [new Resource { Type = ResourceType.Coin, Amount = coins }, .. _fusedResources.Values.Where(material => material.Amount != 0)];
        }
    }

    public Equipment[] FusedEquipments => [.. _fusedEquipments.Values];

    /// <summary>The points that stay on the item towards its next rank.</summary>
    public int RemainedFusePoints => UpgradeCompleted ? 0 : NextRatingProgress.current;

    /// <summary>The points beyond the last rank, turned back into materials, largest first.</summary>
    public FuseResource[] RemainedFuseResources
    {
        get
        {
            List<FuseResource> materials = [];
            var left = UpgradeCompleted ? _remainedFusePoints : 0;
            // Relies on FuseResourcesCost running from the smallest worth to the largest. With
            // worths of 10 and 100, 257 points give two of the larger and five of the smaller, and
            // the last 7 are dropped.
            foreach (var worth in Enumerable.Reverse(_equipmentService.FuseResourcesCost))
            {
                if (worth.Amount > 0 && left >= worth.Amount)
                {
                    materials.Add(new FuseResource { Quality = worth.Quality, Amount = left / worth.Amount });
                    left %= worth.Amount;
                }
            }

            return [.. materials];
        }
    }

    public BaseResource[] ReceiveResources
    {
        get
        {
            // Receipts come back for the fused items even while ranks are still open, unlike
            // leftover materials.
            var receipts = _fusedEquipments.Values
                .Select(item => new EquipmentReceiptResource { EquipmentType = item.Type, Amount = _equipmentService.SplittingReceiptCost(item) })
                .Where(receipt => receipt.Amount != 0);
            BaseResource[] returned = [.. RemainedFuseResources, .. receipts];
            return [.. returned.Collapse()];
        }
    }

    public void AddEquipment(Equipment item)
    {
        // Throws on an id that is already in the plan, before the progress is recalculated.
        _fusedEquipments.Add(item.Id, item);
        UpdateProgress();
    }

    public void RemoveEquipment(Equipment item)
    {
        _fusedEquipments.Remove(item.Id);
        UpdateProgress();
    }

    public void AddFuseResource(FuseResource material)
    {
        // Only the amount is taken over, so the caller's object is not altered by later changes.
        _fusedResources[material.Quality].Amount += material.Amount;
        UpdateProgress();
    }

    public void RemoveFuseResource(FuseResource material)
    {
        var held = _fusedResources[material.Quality];
        // Checked before anything changes, so a refused removal leaves the plan as it was.
        if (held.Amount < material.Amount)
        {
            throw new InvalidOperationException("Not possible to remove more resources than added");
        }

        held.Amount -= material.Amount;
        UpdateProgress();
    }

    private int FusedEquipmentsToFusePoints() => _fusedEquipments.Values.Sum(_equipmentService.SplittingFuseCost);

    private int ResourcesToFusePoints() => _fusedResources.Values.Sum(_equipmentService.FuseResourceCost);

    private void UpdateProgress()
    {
        var points = UpgradedEquipment.FusePoints + FusedEquipmentsToFusePoints() + ResourcesToFusePoints();
        var filling = true;
        NextRating = Math.Min(UpgradedEquipment.Rating + 1, _maximumRating);
        // With Rating 2, a cap of 5, costs of 10, 20 and 30 and 15 points, rank 3 takes 10 and is
        // full, rank 4 takes 5 and stops the filling, and rank 5 gets 0. NextRating is then 4 and
        // CurrentRating 3.
        for (var rank = UpgradedEquipment.Rating + 1; rank <= _maximumRating; rank++)
        {
            var needed = _equipmentService.RatingUpgradeSpecialCost(rank, UpgradedEquipment.Quality);
            var progress = _ratingProgresses[rank] = new UpgradeRatingProgress(rank, Math.Min(points, needed), needed);
            if (filling)
            {
                NextRating = rank;
                // Tests the points before this rank takes its share. With exactly enough for one
                // rank, the next one is still visited and becomes NextRating with 0 points.
                filling = points > 0 && progress.Fulled;
            }

            points -= progress.current;
        }

        _remainedFusePoints = points;
    }
}
