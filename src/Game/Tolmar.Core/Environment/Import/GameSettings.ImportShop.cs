/*
 * Builds shop items, NPCs and daily deals from sheet rows, and checks finished settings.
 * GenerateDailyDeals needs settings whose reference book, reward groups and shop items are already
 * filled, because it looks up heroes and equipment in the first and appends to the other two. Each
 * deal row passes through ExpandDeal, then ParseRewardOption and GenerateDailyOffer for each
 * resulting deal. ValidateSettings reads the shop items as they stand, so it covers the daily
 * deals only when it runs after them.
 */
using System.Text.RegularExpressions;
using Services.IGFeature;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Tools;
using static Tolmar.Common.Parsers;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Environment;

public sealed partial class GameSettings
{
    /// <summary>
    /// The group catches what follows "Equipment/Any" and an optional slash: "Equipment/Any/Rare"
    /// gives "Rare". The invariant culture keeps the matching of the letter "i" the same under
    /// every system language.
    /// </summary>
    private static readonly Regex AnyEquipment = new("^Equipment/Any/?(.*)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>
    /// Duration and Delay are given in hours and stored in milliseconds: 1.5 becomes 5,400,000. The
    /// braces without "new" fill the reward and availability objects that ShopItemBalanceData
    /// creates for itself, so neither may start as null. Split gives an array of one empty id, not
    /// an empty array, for an empty cell.
    /// </summary>
    public static ShopItemBalanceData[] ParseShopItems(List<Row> rows, List<Row> fiatPrices) =>
    [
        .. rows.Select(row => new ShopItemBalanceData
        {
            id = row["Item"],
            category = ParseEnum<ShopCategory>("Category", row),
            reward = { lootboxId = row["LootBox"], rewardIds = row["Reward Ids"].Split(','), bonusRewardIds = row["Bonus"].Split(',') },
            price = ParsePrice(ParseEnum<Currency>("Currency", row), row["Price"], fiatPrices),
            availability =
            {
                Duration = ParseFloatOrDefault("Duration", row) * 60 * 60 * 1000,
                Delay = ParseFloatOrDefault("Delay", row) * 60 * 60 * 1000,
                CanBuyCount = ParseIntOrDefault("Can Buy Count", row),
                CanBuyPerDayCount = ParseIntOrDefault("Can Buy Per Day Count", row),
            },
        }),
    ];

    public static ShopTemplateSettings[] ParseShopTemplateSettings(List<Row> rows) =>
        [.. rows.Select(row => new ShopTemplateSettings { item = row["Item"], template = row["Template"], attributesId = row["Attributes"] })];

    /// <summary>
    /// Rows with one ID are joined even when other rows lie between them; NPCs come in the order of
    /// their first rows, items in row order.
    /// </summary>
    public static NPC[] ParseNPC(List<Row> rows) =>
        [.. Filled(rows, "ID").GroupBy(row => row["ID"], (id, lines) => new NPC { name = id, items = [.. lines.Select(ParseNPCItem)] })];

    public static NPCOffer[] ParseNPCOffers(List<Row> rows) =>
    [
        .. Filled(rows, "Offer ID")
            .GroupBy(row => row["Offer ID"], (id, lines) => new NPCOffer { name = id, items = [.. lines.Select(ParseNPCOfferItem)] }),
    ];

    /// <summary>Appends the offers of the "Daily Deals" sheet and their reward groups. A bad row is a warning and is skipped.</summary>
    public static Settings GenerateDailyDeals(Settings settings, List<Row> rows)
    {
        var heroes = Array.ConvertAll(settings.referenceBook.heroes, hero => hero.name);
        // Keyed by id, so a repeated deal replaces the earlier value but keeps its place. The
        // reward id holds neither slot nor day, so two offers of the same kind and amount share
        // one group.
        var groups = new OrderedDictionary<string, RewardGroup>();
        var offers = new OrderedDictionary<string, ShopItemBalanceData>();
        foreach (var row in rows)
        {
            // The try stands inside the loop so that an unknown word or a missing column costs
            // only its own row. Deals that the row added before failing stay, and other exception
            // types end the import.
            try
            {
                AddDeals(row);
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException)
            {
                Log.Warning(error.ToString());
            }
        }

        // The additions are not compared with ids already in the settings, so passing the result
        // in again would append the deals a second time.
        settings.rewardGroups = [.. settings.rewardGroups, .. groups.Values];
        settings.shopItems = [.. settings.shopItems, .. offers.Values];
        return settings;

        void AddDeals(Row row)
        {
            // A row without a slot is left out with no warning, before its other cells are read.
            if (string.IsNullOrEmpty(row["Slot"]))
            {
                return;
            }

            var (day, amount) = (row["Day"], row["Amount"]);
            var currency = ParseEnum<Currency>("Currency", row).ToString().ToLowerInvariant();
            foreach (var (kind, option) in ExpandDeal(row["RewardOption"], settings.referenceBook))
            {
                // With slot 2, day 3, kind resource_coin, amount 50 and currency Adv, the reward
                // id is dd_resource_coin_50 and the shop id dd_2_3_resource_coin_50_adv.
                var reward = $"dd_{kind}_{amount}";
                var shopId = $"dd_{row["Slot"]}_{day}_{kind}_{amount}_{currency}";
                // The amount serves as both minimum and maximum, which makes it fixed rather than
                // a range.
                var item = ParseRewardOption(reward, heroes, option, amount, amount, weight: "");
                groups[reward] = new RewardGroup { id = reward, records = [new RewardGroupRecord { name = reward, items = [item] }] };
                offers[shopId] = GenerateDailyOffer(row, shopId, reward, kind);
            }
        }
    }

    /// <summary>
    /// The offer refers to its reward by id alone, so the caller has to add a reward group named
    /// rewardName. A price that ParseIntOpt reads as null becomes 0, and only an offer paid by Adv
    /// gets an advertisement placement.
    /// </summary>
    public static ShopItemBalanceData GenerateDailyOffer(Row row, string shopId, string rewardName, string kind)
    {
        var currency = ParseEnum<Currency>("Currency", row);
        return new ShopItemBalanceData
        {
            id = shopId,
            category = ShopCategory.DailyDeals,
            reward = { rewardIds = [rewardName] },
            price = { Currency = currency, PriceValue = ParseIntOpt("Price", row) ?? 0, advPlacement = currency == Currency.Adv ? "dailyOffer" : "" },
            availability = { CanBuyPerDayCount = 1 },
            dailyOptions = new DailyOptionsData
            {
                slot = ParseInt("Slot", row),
                day = ParseInt("Day", row),
                kind = kind,
                condition = row["Condition"],
                weight = ParseInt("Weight", row),
            },
        };
    }

    /// <summary>Logs the drop-table abilities that the game lacks and the shop ids that the cloud database cannot store.</summary>
    public static void ValidateSettings(Settings settings)
    {
        var drop = settings.abilityDropSettings;
        var weighted = new[] { drop.adWeights, drop.fallbackWeights, drop.calculateTwoWeights, drop.normalWeights, drop.firstSessionWeights }
            .SelectMany(table => table.Select(entry => entry.abilityName));
        var scripted = drop.byWorlds.SelectMany(world => world.abilities.Select(entry => entry.abilityName));
        // An ability counts as known by its id or by its name, in any case.
        var known = GameObjects.Load().runtimeAbilities
            .SelectMany(ability => new[] { ability.id, ability.Name })
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        // Distinct reports a name once even if several tables use it, though two spellings that
        // differ in case are reported separately.
        foreach (var name in weighted.Concat(scripted).Distinct().Where(name => !known.Contains(name)))
        {
            Log.Error($"Ability from choice module \"{name}\" not found for runtime!!! CHECK IT!!!");
        }

        foreach (var item in settings.shopItems.Where(item => !item.id.IsFirebaseSafe()))
        {
            Log.Error("Invalid Shop item id: " + item.id);
        }
    }

    /// <summary>"Equipment/Any/quality" stands for one deal per matching item; any other option for itself.</summary>
    private static IEnumerable<(string Kind, string Option)> ExpandDeal(string option, ReferenceBook book)
    {
        if (AnyEquipment.Match(option) is not { Success: true } match)
        {
            return [(option.Replace("/", "").ToSnakeCase(), option)];
        }

        // The quality selects items from the book; when none has it, the query below falls back to
        // the whole book.
        var quality = TryParseEnum<Quality>(match.Groups[1].Value);
        var matching = Array.FindAll(book.equipments, item => item.quality == quality);
        // With a sword of rare quality, "Equipment/Any/Rare" gives the option
        // "Equipment/sword/Rare" and a kind joined from the three parts. The query runs only as
        // AddDeals loops over it, so its exception arises inside the try of that row.
        return from item in matching.Length > 0 ? matching : book.equipments
               select option.Split('/') is [var first, _, var third, ..]
                   ? ($"{first.ToSnakeCase()}_{item.name.ToSnakeCase()}_{third.ToSnakeCase()}", option.Replace("Any", item.name))
                   : throw new FormatException("No quality in " + option);
    }

    /// <summary>
    /// The currency decides how the price text is read and which fields are filled; the rest keep
    /// their defaults.
    /// </summary>
    private static PriceBalanceData ParsePrice(Currency currency, string text, List<Row> fiatPrices)
    {
        var price = new PriceBalanceData { Currency = currency };
        switch (currency)
        {
            case Currency.Adv:
                (price.advPlacement, price.PriceValue) = ParseAdvPrice(text);
                break;
            case Currency.Fiat:
                (var product, price.fiatDiscountFraction) = ParseFiatPrice(text);
                price.defaultFiatPrice = DefaultFiatCost(fiatPrices, product);
                // The price lookup above takes the bare product, while fiatId carries the
                // application id in front: product "pack1" becomes the application id followed by
                // ".pack1".
                price.fiatId = $"{App.Id}.{product}";
                break;
            default:
                (price.PriceValue, price.fiatDiscountFraction) = ParseDefaultPrice(text);
                break;
        }

        return price;
    }

    /// <summary>
    /// "Nothing" bypasses the enum parser and gets Choice1 as its feature type, so readers must
    /// look at isNothing to tell such a line from a real Choice1 event.
    /// </summary>
    private static NPCItem ParseNPCItem(Row row) => new()
    {
        conditionId = row["Condition Id"],
        view = ParseEnum<NPCView>("NPC", row),
        featureType = row["EventType"] == "Nothing" ? IGFeatureType.Choice1 : ParseEnum<IGFeatureType>("EventType", row),
        isNothing = row["EventType"] == "Nothing",
        luckySpinRewardId = row["LuckySpin"],
        shopItemOfferId = row["Offer ID"],
        weight = ParseIntOpt("Weight", row) ?? 0,
    };

    /// <summary>
    /// The two shop item columns differ in the case of "item". Keys built by GoogleSheetData are
    /// case-sensitive, so these spellings must agree with the sheet.
    /// </summary>
    private static NPCOfferItem ParseNPCOfferItem(Row row) => new()
    {
        conditionId = row["Condition Id"],
        weight = ParseInt("Weight", row),
        shopItemId1 = row["ShopitemA"],
        shopItemId2 = row["ShopItemB"],
    };
}
