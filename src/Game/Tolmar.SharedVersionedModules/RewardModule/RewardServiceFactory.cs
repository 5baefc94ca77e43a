/*
 * Turns the design data from the settings into a reward service. CreateInstance reads the
 * settings, copies heroes, equipment and consumables into a reference book, and maps each reward
 * group to a rule. ToRule builds the selections of a group, ToOption adds weight and amounts, and
 * OptionOfKind picks the option class. On the way, blank names and "any" flags both become null.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.ReferenceBookModule;
using Tolmar.SharedLatestModules.RewardModule;
using Tolmar.SharedLatestModules.SettingsModule;
using Tolmar.SharedVersionedModules.CommonModule;
using Tolmar.SharedVersionedModules.RewardModule.RewardOptions;
using Tolmar.SharedVersionedModules.RewardModule.RewardOptions.Base;
using Shared = Tolmar.SharedLatestModules.SettingsModule;

namespace Tolmar.SharedVersionedModules.RewardModule;

/// <summary>Builds the reward service from the design data's reward groups and reference book.</summary>
public class RewardServiceFactory(ISettingsProvider settingsProvider, ILogger logger)
{
    /// <summary>
    /// Handed to each service this factory creates, so they draw from one shared sequence.
    /// </summary>
    private readonly IRandom random = new DefaultRandom();

    public IRewardService CreateInstance()
    {
        var settings = settingsProvider.Read();
        var book = settings.referenceBook;
        var referenceBook = new RewardReferenceBook(
            book.heroes.Select(hero => new HeroInformation { Name = hero.name, Quality = hero.quality }),
            book.equipments.Select(piece => new EquipmentInformation { Name = piece.name, Type = piece.type, Quality = piece.quality }),
            book.consumables.Select(consumable => new ConsumableInformation { Name = consumable.name }));
        // Select is lazy: ToRule runs when the group sequence is enumerated, not on this line.
        return new RewardService(settings.rewardGroups.Select(ToRule), referenceBook, random, logger);
    }

    /// <summary>
    /// Selections end up in a set, so records that compare equal would collapse into one.
    /// </summary>
    private static RewardRule ToRule(Shared.RewardGroup group) => new()
    {
        Name = group.id,
        Selections = group.records
            .Select(record => new RewardSelection { Name = record.name, Options = [.. record.items.Select(ToOption)] })
            .ToHashSet(),
    };

    private static BaseRewardOption ToOption(Shared.RewardGroupRecordItem item)
    {
        var option = OptionOfKind(item);
        option.Weight = item.weight;
        // Weight is set for each kind, but an option that gives nothing has no use for the amounts
        // in the data and keeps its own.
        if (option is not NothingRewardOption)
        {
            option.AmountMin = item.min;
            option.AmountMax = item.max;
        }

        return option;
    }

    /// <summary>
    /// An "any" flag beats a value that is also filled in: gear with anyGearType set gets a null
    /// Type whatever equipmentType says. For hero parts a name beats the quality: the quality is
    /// passed on only when the name is blank and anyCharacter is off. Types without an arm here
    /// give nothing.
    /// </summary>
    private static BaseRewardOption OptionOfKind(Shared.RewardGroupRecordItem item) => item.type switch
    {
        RewardRecordType.HeroPart => new HeroStoneRewardOption
        {
            HeroName = Named(item.characterName),
            HeroQuality = !item.anyCharacter && Named(item.characterName) == null ? item.characterQuality : null,
        },
        RewardRecordType.Receipt => new EquipmentReceiptRewardOption { EquipmentType = item.anyReceiptType ? null : item.receiptType },
        RewardRecordType.Gear => new EquipmentRewardOption
        {
            Type = item.anyGearType ? null : item.equipmentType,
            Name = Named(item.gearName),
            Quality = item.anyGearQuality ? null : item.gearQuality,
        },
        RewardRecordType.Coin => new ResourceRewardOption { Type = ResourceType.Coin },
        RewardRecordType.Gem => new ResourceRewardOption { Type = ResourceType.Gem },
        RewardRecordType.Energy => new ResourceRewardOption { Type = ResourceType.Energy },
        RewardRecordType.HeroReceipt => new ResourceRewardOption { Type = ResourceType.HeroReceipt },
        RewardRecordType.Key => new ResourceRewardOption { Type = ResourceType.Key },
        RewardRecordType.Ability => new ConsumableRewardOption { Name = Named(item.abilityId) },
        _ => new NothingRewardOption(),
    };

    /// <summary>
    /// Empty and whitespace-only names become null, so later code has a single sign for "no name"
    /// to test.
    /// </summary>
    private static string? Named(string? name) => string.IsNullOrWhiteSpace(name) ? null : name;
}
