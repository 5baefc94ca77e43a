/*
 * Accumulates rolled rewards in Result over all the calls made on one builder. A rule rolls each
 * of its selections, a selection picks one option by weight, and the option's type decides which
 * overload draws the amount and the target and adds them to the matching set. Names and pools come
 * from the reference book. Adding, removing or reordering a draw shifts the later results for a
 * given seed.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.ReferenceBookModule;
using Tolmar.SharedLatestModules.RewardModule;
using Tolmar.SharedVersionedModules.CommonModule;
using Tolmar.SharedVersionedModules.RewardModule.RewardOptions;
using Tolmar.SharedVersionedModules.RewardModule.RewardOptions.Base;

namespace Tolmar.SharedVersionedModules.RewardModule;

/// <summary>
/// Rolls rules into one reward. The order of the draws is fixed, so a seeded generator reproduces a roll.
/// A gap in the reference book is a warning and drops only the option that met it.
/// </summary>
public class ReceivedRewardBuilder(RewardReferenceBook referenceBook, IRandom random, ILogger logger)
{
    /// <summary>
    /// Random types are picked by position in this array, so a new enum member changes seeded
    /// rolls.
    /// </summary>
    private static readonly EquipmentType[] EquipmentTypes = Enum.GetValues<EquipmentType>();

    public ReceivedRewardBuilder(RewardReferenceBook referenceBook)
        : this(referenceBook, new DefaultRandom(), new DefaultLogger())
    {
    }

    /// <summary>
    /// Grows with each processed option, so an independent roll needs a new builder.
    /// </summary>
    public ReceivedReward Result { get; } = new();

    public void ProcessRewardRule(RewardRule rule)
    {
        foreach (var selection in rule.Selections)
        {
            ProcessRewardSelection(selection);
        }
    }

    public void ProcessRewardSelection(RewardSelection selection) => ProcessRewardOption(RandomOptions(selection.Options));

    public void ProcessRewardOption(BaseRewardOption? option)
    {
        // A null option, from an empty selection, and a type without a case, such as
        // NothingRewardOption, give nothing.
        switch (option)
        {
            case ResourceRewardOption resource:
                ProcessConcreteRewardOption(resource);
                break;
            case HeroStoneRewardOption stones:
                ProcessConcreteRewardOption(stones);
                break;
            case EquipmentReceiptRewardOption receipts:
                ProcessConcreteRewardOption(receipts);
                break;
            case FuseRewardOption fuses:
                ProcessConcreteRewardOption(fuses);
                break;
            case EquipmentRewardOption equipment:
                ProcessConcreteRewardOption(equipment);
                break;
            case ConsumableRewardOption consumable:
                ProcessConcreteRewardOption(consumable);
                break;
        }
    }

    /// <summary>An option of weight 0 is never picked, unless all weigh 0: then the first is.</summary>
    public BaseRewardOption? RandomOptions(IReadOnlyList<BaseRewardOption> options)
    {
        // A lone option is taken without spending a draw, whatever its weight; an empty list
        // yields null.
        if (options.Count <= 1)
        {
            return options.FirstOrDefault();
        }

        // Weights 1, 3 and 2 give a draw from 0 to 5: 0 picks the first option, 1 to 3 the second,
        // 4 and 5 the third.
        var draw = random.Next(options.Sum(option => option.Weight));
        var sum = 0;
        // The running sum relies on the options being visited once and in order. The comparison is
        // strict so that a leading option of weight 0 does not match a draw of 0.
        return options.FirstOrDefault(option => (sum += option.Weight) > draw) ?? options[0];
    }

    /// <summary>
    /// Next excludes its upper bound, hence the + 1: a range of 2 to 4 calls Next(2, 5). A fixed
    /// amount spends no draw.
    /// </summary>
    public int RandomAmount(BaseRewardOption option) =>
        option.AmountMin == option.AmountMax ? option.AmountMin : random.Next(option.AmountMin, option.AmountMax + 1);

    /// <summary>
    /// Add merges by key, so repeated rolls of one resource end up as a single element with the
    /// summed amount.
    /// </summary>
    public void ProcessConcreteRewardOption(ResourceRewardOption option) =>
        ReceivedRewardUtility.Add(Result.Resources, new Resource { Type = option.Type, Amount = RandomAmount(option) });

    public void ProcessConcreteRewardOption(FuseRewardOption option) =>
        ReceivedRewardUtility.Add(Result.Fuses, new FuseResource { Quality = option.Quality, Amount = RandomAmount(option) });

    public void ProcessConcreteRewardOption(HeroStoneRewardOption option)
    {
        // The amount is drawn before the hero, even if no hero is then found; swapping the two
        // would change seeded rolls.
        var amount = RandomAmount(option);
        if (PickHero(option) is { } hero)
        {
            ReceivedRewardUtility.Add(Result.HeroStones, new HeroStoneResource { HeroName = hero.Name, Amount = amount });
        }
    }

    public void ProcessConcreteRewardOption(EquipmentReceiptRewardOption option)
    {
        var amount = RandomAmount(option);
        // An unset type is drawn once for the whole amount, so one roll gives receipts of a single
        // type.
        var type = option.EquipmentType ?? Pick(EquipmentTypes);
        ReceivedRewardUtility.Add(Result.EquipmentReceipts, new EquipmentReceiptResource { EquipmentType = type, Amount = amount });
    }

    public void ProcessConcreteRewardOption(EquipmentRewardOption option)
    {
        // The pool is checked before the amount is drawn, so a gap here costs no draw.
        if (EquipmentPool(option) is not { } pool)
        {
            return;
        }

        // An amount of 3 adds three separate pieces, each with its own id; an amount of 0 adds
        // none.
        for (var left = RandomAmount(option); left > 0; left--)
        {
            // Names are unique in the book, so a named pool has exactly one piece and needs no
            // draw. Otherwise each piece is drawn anew and the designs may differ.
            var piece = option.Name != null ? pool[0] : Pick(pool);
            Result.Equipments.Add(new EquipmentReward { Id = Guid.NewGuid().ToString(), Name = piece.Name, Level = 1 });
        }
    }

    public void ProcessConcreteRewardOption(ConsumableRewardOption option)
    {
        if (option.Name == null)
        {
            logger.LogWarning("Consumable must have a name");
        }
        else if (referenceBook.Consumables.TryGetValue(option.Name, out var consumable))
        {
            // Each unit becomes its own entry with a fresh id, and the amount is drawn only once
            // the name is found.
            for (var left = RandomAmount(option); left > 0; left--)
            {
                Result.Consumables.Add(new Consumable { Id = Guid.NewGuid().ToString(), Name = consumable.Name });
            }
        }
    }

    private HeroInformation? PickHero(HeroStoneRewardOption option)
    {
        // An unknown name ends the pick here, even when a quality is set too.
        if (option.HeroName != null && !referenceBook.Heroes.ContainsKey(option.HeroName))
        {
            return Missing<HeroInformation>($"'hero' with the name '{option.HeroName}'");
        }

        // Quality is tested before the known name, so with both set the hero is drawn from the
        // quality's group.
        if (option.HeroQuality is { } quality)
        {
            return referenceBook.HeroesByQuality.TryGetValue(quality.ToString(), out var heroes)
                ? Pick(heroes)
                : Missing<HeroInformation>($"'heroes' with the quality '{quality}'");
        }

        if (option.HeroName != null)
        {
            return referenceBook.Heroes[option.HeroName];
        }

        return referenceBook.Heroes.Count > 0 ? Pick([.. referenceBook.Heroes.Values]) : Missing<HeroInformation>("'heroes'");
    }

    private List<EquipmentInformation>? EquipmentPool(EquipmentRewardOption option)
    {
        // A set name makes type and quality irrelevant. Otherwise an unset filter compares the
        // piece with itself and lets it pass.
        var pool = referenceBook.Equipments.Values
            .Where(piece => option.Name != null
                ? piece.Name == option.Name
                : piece.Type == (option.Type ?? piece.Type) && piece.Quality == (option.Quality ?? piece.Quality))
            .ToList();
        return pool.Count > 0 ? pool : Missing<List<EquipmentInformation>>(DescribeGap(option));
    }

    /// <summary>
    /// Runs only for an empty pool and reports the narrowest cause: the name, then a type or
    /// quality that no piece has, then two that exist but never together. The last arm is left for
    /// an empty book.
    /// </summary>
    private string DescribeGap(EquipmentRewardOption option) => option switch
    {
        { Name: { } name } => $"'equipment' with the name '{name}'",
        { Type: { } type } when !referenceBook.EquipmentsByType.ContainsKey(type.ToString()) => $"'equipments' with the type '{type}'",
        { Quality: { } quality } when !referenceBook.EquipmentsByQuality.ContainsKey(quality.ToString()) =>
            $"'equipments' with the quality '{quality}'",
        { Type: { } type, Quality: { } quality } => $"'equipments' with the type '{type}' and the quality '{quality}'",
        _ => "'equipments'",
    };

    /// <summary>
    /// Needs a non-empty pool, since otherwise there is no valid index. The book's groups hold at
    /// least one entry by construction, and the other lookups in the book check the count first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> pool) => pool[random.Next(pool.Count)];

    /// <summary>
    /// Returns null so that a lookup can log the gap and drop its option in one expression.
    /// </summary>
    private T? Missing<T>(string what)
        where T : class
    {
        logger.LogWarning("No information on " + what);
        return null;
    }
}
