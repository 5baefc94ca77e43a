/*
 * Adds the entries of one preview to another. Merge folds a sequence through AccumulateReward and
 * Assign, which go through the possible and guaranteed halves set by set. Everything ends in the
 * single-entry overload of AssignSpecificViewedReward, which the preview builder also calls
 * directly. The left argument is changed in place; the right one is only read.
 */
using Tolmar.SharedLatestModules;
using Tolmar.SharedLatestModules.RewardModule;

namespace Tolmar.SharedVersionedModules.RewardModule;

/// <summary>Adds previews together, leaving the inputs as they were. Fuse entries are not carried over.</summary>
public static class ViewedRewardUtility
{
    /// <summary>
    /// Starts from a fresh preview, so the first input is not written to and an empty sequence
    /// gives an empty preview.
    /// </summary>
    public static ViewedReward Merge(IEnumerable<ViewedReward> rewards) => rewards.Aggregate(new ViewedReward(), AccumulateReward);

    /// <summary>
    /// Returns the same object it changed, as Aggregate expects from its step.
    /// </summary>
    public static ViewedReward AccumulateReward(ViewedReward memory, ViewedReward current)
    {
        Assign(memory, current);
        return memory;
    }

    public static void Assign(ViewedReward left, ViewedReward right)
    {
        AssignContentViewedReward(left.Possible, right.Possible);
        AssignContentViewedReward(left.Guaranteed, right.Guaranteed);
    }

    public static void AssignContentViewedReward(PossibleViewedReward left, PossibleViewedReward right)
    {
        AssignSpecificViewedReward(left.Resources, right.Resources);
        AssignSpecificViewedReward(left.HeroStones, right.HeroStones);
        AssignSpecificViewedReward(left.EquipmentReceipts, right.EquipmentReceipts);
        AssignSpecificViewedReward(left.Equipments, right.Equipments);
        AssignSpecificViewedReward(left.Consumables, right.Consumables);
        AssignSpecificViewedReward(left.Chests, right.Chests);
    }

    public static void AssignContentViewedReward(GuaranteedViewedReward left, GuaranteedViewedReward right)
    {
        AssignSpecificViewedReward(left.Resources, right.Resources);
        AssignSpecificViewedReward(left.HeroStones, right.HeroStones);
        AssignSpecificViewedReward(left.EquipmentReceipts, right.EquipmentReceipts);
        AssignSpecificViewedReward(left.Equipments, right.Equipments);
        AssignSpecificViewedReward(left.Consumables, right.Consumables);
        AssignSpecificViewedReward(left.Chests, right.Chests);
    }

    public static void AssignSpecificViewedReward<T>(ISet<T> left, ISet<T> right)
        where T : BaseViewedReward<T>
    {
        foreach (var entry in right)
        {
            AssignSpecificViewedReward(left, entry);
        }
    }

    public static void AssignSpecificViewedReward<T>(ISet<T> set, T entry)
        where T : BaseViewedReward<T>
    {
        // The entry type's own equality decides what counts as the same line. TryGetValue returns
        // the stored instance, which can then be changed in place.
        if (!set.TryGetValue(entry, out var held))
        {
            // Stores a clone, so that later additions do not reach the caller's entry.
            set.Add(entry.Clone());
            return;
        }

        if (held is IRangeSpecification range && entry is IRangeSpecification addedRange)
        {
            // Both ends add up separately: 1–4 and 2–3 give 3–7.
            range.AmountMin += addedRange.AmountMin;
            range.AmountMax += addedRange.AmountMax;
        }

        if (held is INumericSpecification number && entry is INumericSpecification addedNumber)
        {
            number.Amount += addedNumber.Amount;
        }

        // One line cannot show two qualities, so a mismatch clears it. Once null it stays null,
        // whatever is added later.
        if (held is IHeroStone stones && entry is IHeroStone addedStones && stones.HeroQuality != addedStones.HeroQuality)
        {
            stones.HeroQuality = null;
        }
    }
}
