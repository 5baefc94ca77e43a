using Environment;
using Tolmar.RewardSystem;
using Shared = Tolmar.SharedLatestModules.SettingsModule;

namespace ModuleImplementations.SharedLatestModules.SettingsModule;

/// <summary>Copies the game settings into the records of the shared modules.</summary>
public class SettingsProvider : Shared.ISettingsProvider
{
    private readonly GameSettings gameSettings;

    public SettingsProvider(GameSettings gameSettings, ConstantGameSettings gameConstant)
    {
        ArgumentNullException.ThrowIfNull(gameSettings);
        ArgumentNullException.ThrowIfNull(gameConstant);
        this.gameSettings = gameSettings;
    }

    public Shared.Settings Read() => new()
    {
        rewardGroups = [.. gameSettings.data.rewardGroups.Select(Copy)],
        lootBoxes = [.. gameSettings.data.lootBoxes.Select(Copy)],
        shopItems = [.. gameSettings.data.shopItems.Select(Copy)],
        referenceBook = Copy(gameSettings.data.referenceBook),
    };

    private static Shared.RewardGroup Copy(RewardGroup group) => new()
    {
        id = group.id,
        records =
            [.. group.records.Select(record => new Shared.RewardGroupRecord { name = record.name, items = [.. record.items.Select(Copy)] })],
    };

    private static Shared.RewardGroupRecordItem Copy(RewardGroupRecordItem item) => new()
    {
        min = item.min,
        max = item.max,
        weight = item.weight,
        type = item.type,
        abilityId = item.abilityId,
        characterQuality = item.characterQuality,
        characterName = item.characterName,
        anyCharacter = item.anyCharacter,
        equipmentType = item.equipmentType,
        anyGearType = item.anyGearType,
        gearQuality = item.gearQuality,
        anyGearQuality = item.anyGearQuality,
        gearName = item.gearName,
        receiptType = item.receiptType,
        anyReceiptType = item.anyReceiptType,
    };

    private static Shared.LootBoxSettings Copy(GameSettings.LootBoxSettings box) => new()
    {
        name = box.name,
        root = box.root,
        maxLevel = box.maxLevel,
        priceKeys = box.priceKeys,
        priceGems = box.priceGems,
        rewardIds = box.rewardIds,
    };

    private static Shared.ShopItemBalanceData Copy(ShopItemBalanceData item) => new()
    {
        id = item.id,
        category = (Shared.ShopCategory)item.category,
        reward = new() { lootboxId = item.reward.lootboxId, rewardIds = item.reward.rewardIds },
        price = new()
        {
            Currency = (Shared.Currency)item.price.Currency,
            PriceValue = item.price.PriceValue,
            advPlacement = item.price.advPlacement,
            fiatId = item.price.fiatId,
            fiatDiscountFraction = item.price.fiatDiscountFraction,
            defaultFiatPrice = item.price.defaultFiatPrice,
        },
        availability = new()
        {
            Duration = item.availability.Duration,
            Delay = item.availability.Delay,
            Priority = item.availability.Priority,
            CanBuyCount = item.availability.CanBuyCount,
            CanBuyPerDayCount = item.availability.CanBuyPerDayCount,
        },
    };

    private static Shared.ReferenceBook Copy(GameSettings.ReferenceBook book) => new()
    {
        heroes = [.. book.heroes.Select(hero => new Shared.HeroReferenceInformation { name = hero.name, quality = hero.quality })],
        equipments =
        [
            .. book.equipments.Select(piece =>
                new Shared.EquipmentReferenceInformation { name = piece.name.ToLowerInvariant(), type = piece.type, quality = piece.quality }),
        ],
        consumables =
            [.. book.consumables.Select(ability => new Shared.ConsumableReferenceInformation { name = ability.name.ToLowerInvariant() })],
    };
}
