/*
 * Checks what analytics sends out, from single parameters up to whole purchases. Most tests start
 * a game with Play.Rules, report through its modules and read the records that the platform's logs
 * or game.Events hold; the last tests on values and samples need no game. The game is disposed
 * with its test.
 */
using System.Globalization;
using AdsStatsInternal;
using Newtonsoft.Json.Linq;
using Platform;
using Services;
using Services.Stats;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tests.AnalyticsTests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData("second_session", true, true)]
    [InlineData("level_start", false, true)]
    [InlineData("user_touch", false, false)]
    public void AnEventReachesTheBackendsThatWantItWithTheFrameRate(string name, bool toAttribution, bool toProduct)
    {
        using var game = Play.Rules();

        game.Meta.statModule.ReportAll(name);

        Assert.Equal(
            (true, toAttribution, toProduct),
            (Got(game.Platform.AppAnalytics), Got(game.Platform.Attribution), Got(game.Platform.ProductAnalytics)));

        // A record without fps_mean compares as false, so the name alone is not enough: the frame
        // rate has to be in the same record.
        bool Got(AnalyticsLog log) => log.Records.Any(record => (string?)record["name"] == name && (int?)record["parameters"]!["fps_mean"] > 0);
    }

    [Fact]
    public void UserPropertiesDescribeThePlayer()
    {
        using var game = Play.Rules(state =>
        {
            state.resources.coins = 1234;
            // Above 999 on purpose, to show that the reported token count is capped there.
            state.resources.heroStones[state.character] = 1500;
        });

        var properties = game.Meta.statModule.GetUserPropertiesEvents();

        Assert.Equal(("1234", "AU", "999", ""), (properties["coins"], properties["heroes"], properties["heroes_tokens"], properties["ab_test"]));
        Assert.Matches(@"^C_0-1:\d+;HunterBow$", properties["item1"]);
        Assert.EndsWith("he:" + game.State.resources.heroReceipts, properties["material_balance"]);
    }

    [Fact]
    public void ARewardIsReportedBySumsAndItsGearPieceByPiece()
    {
        using var game = Play.Rules();
        var reward = new RewardData(
            new RewardHeroPart("Mari", 2),
            new RewardHeroPart("Mari", 3),
            new RewardFuse(Quality.Rare, 2),
            new RewardFuse(Quality.Rare, 3),
            new RewardEquipmentReceipt(EquipmentType.Weapon, 3),
            new RewardHeroReceipt(4),
            new RewardEquipment("OakCrossbow"));

        Runtime.Statistics.ReportChestClaimed("Wooden", reward, 0, 0, 60, ChestOrigin.main_menu);

        var claim = Assert.Single(game.Events("chest_claimed"));
        // Equal kinds are added up, 2 + 3 = 5 for the hero as for the fuse material, while
        // different receipts stay apart in one list.
        Assert.Equal(
            ["MA:5", "Rare:5", "we:3,he:4"],
            new[] { "hero_tokens", "fuse_material", "material_number" }.Select(name => (string?)claim[name]));
        // Only the crossbow is a piece of gear, so the seven rewards give a single item_get.
        Assert.Equal("Wooden", (string?)Assert.Single(game.Events("item_get"))["source"]);
        Assert.Equal(1, game.State.statisticData.anyChestOpenedCount);
    }

    [Fact]
    public void ALaterParameterWinsInPlaceAndABrokenEventNeverReachesTheCaller()
    {
        using var game = Play.Rules();
        // Announced before the report that causes it: the lucky spin needs battle services, which
        // this game has not started.
        game.ExpectError("Call none battle scene services");

        StatisticsModule.Report("merged", new StatisticsModule.SPKV(() => [("a", 1), ("b", 2)]), new StatisticsModule.SPKV(() => [("a", 3)]));
        Runtime.Statistics.ReportLuckySpin(LuckySpinType.free, new RewardData());

        // The second a replaces the value but keeps the first one's place. Only two properties are
        // compared, as the event carries further ones.
        Assert.Equal(["a=3", "b=2"], Assert.Single(game.Events("merged")).Properties().Take(2).Select(p => $"{p.Name}={p.Value}"));
        Assert.Empty(game.Events("lucky_spin"));
    }

    [Fact]
    public void APaidPurchaseIsReportedOnceWithItsRevenueAndWithoutItsReceipt()
    {
        using var game = Play.Rules();
        var row = Runtime.GameSettings.data.shopItems.First(item => item.category == ShopCategory.Gems);
        var lines = new List<string>();
        Log.Emitted += entry => lines.Add(entry.Message);
        game.WaitUntil(() => AdsStats.IIAPService.IsReady.Value);

        AdsStats.IIAPService.Purchase(row.price.fiatId, "test", null);
        game.WaitUntil(() => game.Platform.Store.Offered != null);
        // Taken while the store still offers the product; its receipt is needed for the check of
        // the log lines.
        var product = game.Platform.Store.Offered!;
        game.Platform.Store.Buy();

        Assert.Single(game.Events("purchase_start"));
        Assert.Equal("Gems", (string?)Assert.Single(game.Events("purchase_complete"))["product_type"]);
        // The revenue is a record of its own kind, apart from the purchase_complete event, and
        // must exist once with the price of the row.
        Assert.Equal(row.price.defaultFiatPrice, (float)Assert.Single(game.Platform.ProductAnalytics.Records, IsRevenue)["price"]!);
        Assert.DoesNotContain(game.Platform.Attribution.Records, record => (string?)record["name"] == "purchase_complete");
        // The receipt must not turn up in any message logged during the purchase.
        Assert.DoesNotContain(lines, line => line.Contains(product.Receipt!));

        static bool IsRevenue(JObject record) => (string?)record["kind"] == "revenue";
    }

    [Fact]
    public void AGameDayIsCountedOncePerLocalDate()
    {
        using var game = Play.Rules();
        var first = Runtime.Statistics.GetGameDay();

        game.Skip(TimeSpan.FromHours(11));
        Assert.Equal(first, Runtime.Statistics.GetGameDay());
        // 11 hours stay within the start date and 13 pass midnight, so the day depends on the date
        // and not on 24 hours gone by. This holds only for a start between 11:00 and 13:00 local
        // time.
        game.Skip(TimeSpan.FromHours(2));
        Assert.Equal(first + 1, Runtime.Statistics.GetGameDay());
    }

    [Fact]
    public void ValuesAreWrittenInTheDevicesCulture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        StatParam[] values = [("f", 0.1f), ("i", 7), ("b", true), ("e", AdvStatus.auction_fail), ("t", (string?)null)];
        // Restored before the values are read, so the comma proves that the text is made when the
        // parameter is created.
        CultureInfo.CurrentCulture = before;

        // The float is widened to double first, which brings out the extra digits. A bool becomes
        // 1, an enum its name and null an empty text.
        Assert.Equal(["0,100000001490116", "7", "1", "auction_fail", ""], values.Select(value => value.Value));
        // Whole numbers are kept as long, hence 7L for an int.
        Assert.Equal(7L, values[1].GetParameter.Value);
    }

    [Fact]
    public void FrameRateSamplesCondenseToPercentiles()
    {
        var report = ReportValue.FromSamples([40, 10, 30, 20]);

        Assert.Equal((10, 25, 40), (report.Min, report.Mean, report.Max));
        // Percentiles are interpolated between the sorted samples at rank p * (n - 1): for 95 %
        // that is 0.95 * 3 = 2.85, so 30 + 0.85 * 10 = 38.5.
        Assert.Equal([10.3f, 38.5f, 39.7f], new[] { report.Percent1, report.Percent95, report.Percent99 }.Select(value => MathF.Round(value, 1)));
    }
}
