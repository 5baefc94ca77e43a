/*
 * Turns guaranteed rewards into other shapes and lets IRewardService merge the pieces into one
 * preview. Anonymous strips the hero names from stones, while AllToPossible rewrites each
 * guaranteed entry as a range through the ToPossible overloads, which share Exactly. The source's
 * hero stones are changed on the way, so a caller must not rely on the passed preview's earlier
 * contents.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.RewardModule;
using Viewed = Tolmar.SharedLatestModules.RewardModule;

namespace Tolmar.RewardSystem;

/// <summary>Regroups previews for the screens that list a chest's contents. Both operations consume the preview they are given.</summary>
public static class ViewedRewardConverter
{
    /// <summary>Drops the hero names of guaranteed stones, which then add up per quality.</summary>
    public static ViewedReward Anonymous(ViewedReward reward, IRewardService service)
    {
        // ToList has to run before Clear, because Select is lazy and would otherwise find an empty
        // set.
        var unnamed = reward.Guaranteed.HeroStones.Select(ToAnonymous).ToList();
        reward.Guaranteed.HeroStones.Clear();
        return service.MergeViewedReward([.. unnamed, reward]);
    }

    /// <summary>Adds the guaranteed amounts to the ranges, so that the ranges describe the whole drop.</summary>
    public static ViewedReward AllToPossible(ViewedReward reward, IRewardService service)
    {
        var sure = reward.Guaranteed;
        // The hero stones must be turned into ranges before AnonymousGuaranteed runs, as that call
        // removes common stones and stones of unknown quality from the same set; run earlier, it
        // would leave them out of the ranges.
        List<ViewedReward> parts =
        [
            new() { Possible = reward.Possible },
            .. sure.Chests.Select(ToPossible),
            .. sure.Consumables.Select(ToPossible),
            .. sure.Equipments.Select(ToPossible),
            .. sure.Resources.Select(ToPossible),
            .. sure.EquipmentReceipts.Select(ToPossible),
            .. sure.HeroStones.Select(stones => ToPossible(stones, removeName: false)),
            new() { Guaranteed = AnonymousGuaranteed(sure) },
        ];
        return service.MergeViewedReward(parts);
    }

    /// <summary>Only rare and epic stones are worth a line of their own among the guaranteed contents.</summary>
    public static GuaranteedViewedReward AnonymousGuaranteed(GuaranteedViewedReward guaranteed)
    {
        // The argument is a finished copy, so ExceptWith doesn't enumerate the set it is removing
        // from.
        guaranteed.HeroStones.ExceptWith([.. guaranteed.HeroStones.Where(stones => stones.HeroQuality is null or Quality.Common)]);
        return guaranteed;
    }

    public static ViewedReward ToPossible(ChestGuaranteedReward entry) => Exactly(entry, part => part.Chests, new() { Name = entry.Name });

    public static ViewedReward ToPossible(Viewed.ConsumableGuaranteedReward entry) =>
        Exactly(entry, part => part.Consumables, new() { Name = entry.Name });

    public static ViewedReward ToPossible(Viewed.EquipmentGuaranteedReward entry) =>
        Exactly(entry, part => part.Equipments, new() { Type = entry.Type });

    public static ViewedReward ToPossible(Viewed.EquipmentReceiptGuaranteedReward entry) =>
        Exactly(entry, part => part.EquipmentReceipts, new() { EquipmentType = entry.EquipmentType });

    public static ViewedReward ToPossible(ResourceGuaranteedReward entry) => Exactly(entry, part => part.Resources, new() { Type = entry.Type });

    public static ViewedReward ToPossible(Viewed.HeroStoneGuaranteedReward entry, bool removeName) =>
        Exactly(entry, part => part.HeroStones, new() { HeroName = removeName ? null : entry.HeroName, HeroQuality = entry.HeroQuality });

    public static ViewedReward ToAnonymous(Viewed.HeroStoneGuaranteedReward entry) =>
        new() { Guaranteed = { HeroStones = { new() { HeroQuality = entry.HeroQuality, Amount = entry.Amount } } } };

    private static ViewedReward Exactly<T>(INumericSpecification source, Func<PossibleViewedReward, ISet<T>> set, T entry)
        where T : IRangeSpecification
    {
        // A fixed amount becomes a range of one value: 3 gives AmountMin 3 and AmountMax 3. Both
        // are set before Add, since a set places an entry by its equality at that moment.
        entry.AmountMin = entry.AmountMax = source.Amount;
        var reward = new ViewedReward();
        set(reward.Possible).Add(entry);
        return reward;
    }
}
