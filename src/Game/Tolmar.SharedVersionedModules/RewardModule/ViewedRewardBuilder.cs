/*
 * Builds a preview of reward rules in Result. Each option of a selection becomes a key through
 * KeySelector, keys of one group are joined by ResultSelector, and the number of options and
 * groups decides how they are written: as guaranteed, as a range, or as a range that starts at 0.
 * The keys write themselves into Result, which adds up over all calls.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.RewardModule;
using Tolmar.SharedVersionedModules.CommonModule;
using Tolmar.SharedVersionedModules.RewardModule.RewardOptions;
using Tolmar.SharedVersionedModules.RewardModule.RewardOptions.Base;

namespace Tolmar.SharedVersionedModules.RewardModule;

/// <summary>Previews rules without drawing a random number. Weights play no part.</summary>
public partial class ViewedRewardBuilder(RewardReferenceBook referenceBook, ILogger logger)
{
    private readonly UnionCommonOption keys = new(referenceBook, logger);

    public ViewedRewardBuilder(RewardReferenceBook referenceBook)
        : this(referenceBook, new DefaultLogger())
    {
    }

    /// <summary>
    /// Nothing resets this between calls, so a separate preview needs a new builder.
    /// </summary>
    public ViewedReward Result { get; } = new();

    public void ProcessRewardRule(RewardRule rule)
    {
        foreach (var selection in rule.Selections)
        {
            ProcessRewardSelection(selection);
        }
    }

    public void ProcessRewardSelection(RewardSelection selection)
    {
        // The list is built once because it is read several times below, and making the keys again
        // could repeat a log warning.
        var groups = selection.Options.Select(keys.KeySelector).GroupBy(key => key.Group).Select(UnionCommonOption.ResultSelector).ToList();
        // Tests the options, not the groups: two options of Coin 5–5 form one group but are shown
        // as a possible 5–5.
        if (selection.Options is [var only] && only.AmountMin == only.AmountMax)
        {
            groups[0].ModifyGuaranteedViewedReward(Result);
        }
        else if (groups is [var group])
        {
            // Whichever option is picked, it belongs to this group, so the minimum holds: Coin 1–2
            // or Coin 5–8 shows as 1–8.
            group.ModifyPossibleViewedReward(Result);
        }
        else
        {
            // Coin 3–5 or Gem 1–2 shows as Coin 0–5 and Gem 0–2. A selection without options also
            // lands here and adds nothing.
            groups.ForEach(one => one.ModifyPossiblesViewedReward(Result));
        }
    }

    /// <summary>Makes the preview key of an option and joins the keys of one group.</summary>
    private sealed class UnionCommonOption(RewardReferenceBook referenceBook, ILogger logger)
    {
        /// <summary>
        /// Takes the widest range; other values come from the first key. Aggregate needs at least
        /// one element, which GroupBy ensures.
        /// </summary>
        public static UnionBaseOption ResultSelector(IEnumerable<UnionBaseOption> group) => group.Aggregate((union, next) =>
            union with { AmountMin = Math.Min(union.AmountMin, next.AmountMin), AmountMax = Math.Max(union.AmountMax, next.AmountMax) });

        public UnionBaseOption KeySelector(BaseRewardOption option)
        {
            // Must come before SpecificKeySelector, which looks the hero up by index and relies on
            // the name being in the book.
            if (option is HeroStoneRewardOption { HeroQuality: null, HeroName: { } name } && !referenceBook.Heroes.ContainsKey(name))
            {
                logger.LogWarning($"No information on 'hero' with the name '{name}'");
                return new UnionHeroStoneOption(null, null);
            }

            return SpecificKeySelector(option) with { AmountMin = option.AmountMin, AmountMax = option.AmountMax };
        }

        /// <summary>
        /// The arm for a named hero without quality has to precede the general hero arm, or the
        /// quality from the book would not be filled in.
        /// </summary>
        private UnionBaseOption SpecificKeySelector(BaseRewardOption option) => option switch
        {
            ResourceRewardOption resource => new UnionResourceOption(resource.Type),
            HeroStoneRewardOption { HeroQuality: null, HeroName: { } name } =>
                new UnionHeroStoneOption(name, referenceBook.Heroes[name].Quality),
            HeroStoneRewardOption stones => new UnionHeroStoneOption(stones.HeroName, stones.HeroQuality),
            EquipmentReceiptRewardOption receipts => new UnionEquipmentReceiptOption(receipts.EquipmentType),
            EquipmentRewardOption equipment => new UnionEquipmentOption(equipment.Name, equipment.Type, equipment.Quality),
            ConsumableRewardOption consumable => new UnionConsumableOption(consumable.Name),
            ChestRewardOption chest => new UnionChestOption(chest.Name),
            FuseRewardOption fuses => new UnionFuseOption(fuses.Quality),
            _ => new UnionNothingOption(),
        };
    }
}
