/*
 * Tests the reward engine with scripted randomness. The class itself serves as the engine's random
 * source and logger: draws come from a queue the test fills, warnings are collected, and an
 * information or error message fails the test. Each test builds a service with a single rule over
 * a small reference book, then receives, previews or merges rewards. A draw from an empty queue
 * throws, so a test that queues nothing also proves that nothing random was asked for.
 */
using Newtonsoft.Json;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.RewardModule;
using Tolmar.SharedVersionedModules.RewardModule;
using Tolmar.SharedVersionedModules.RewardModule.RewardOptions;
using Tolmar.SharedVersionedModules.RewardModule.RewardOptions.Base;

namespace Tests.RewardTests;

public sealed class RewardEngineTests : IRandom, ILogger
{
    private readonly Queue<int> draws = [];
    private readonly List<string> warnings = [];

    /// <summary>
    /// The book holds a rare Mari, a bow and a rare ring. The case of Ring with Common therefore
    /// fails on the combination, since a ring does exist, but in another quality.
    /// </summary>
    public static TheoryData<BaseRewardOption, string> Gaps => new()
    {
        { new HeroStoneRewardOption { HeroName = "Nobody" }, "No information on 'hero' with the name 'Nobody'" },
        { new HeroStoneRewardOption { HeroQuality = Quality.Epic }, "No information on 'heroes' with the quality 'Epic'" },
        { new EquipmentRewardOption { Name = "fork" }, "No information on 'equipment' with the name 'fork'" },
        { new EquipmentRewardOption { Type = EquipmentType.Hat }, "No information on 'equipments' with the type 'Hat'" },
        { new EquipmentRewardOption { Quality = Quality.Epic }, "No information on 'equipments' with the quality 'Epic'" },
        {
            new EquipmentRewardOption { Type = EquipmentType.Ring, Quality = Quality.Common },
            "No information on 'equipments' with the type 'Ring' and the quality 'Common'"
        },
        { new ConsumableRewardOption(), "Consumable must have a name" },
    };

    /// <summary>
    /// Weights 3, 0, 1 give running sums 3, 3, 4: draw 2 picks index 0, while draw 3 exceeds
    /// neither of the first two and picks index 2. When all weights are zero the first option is
    /// taken. Each amount equals its option's index, so the amount shows the pick.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 0, 1 }, 2, 0)]
    [InlineData(new[] { 3, 0, 1 }, 3, 2)]
    [InlineData(new[] { 0, 1 }, 0, 1)]
    [InlineData(new[] { 0, 0 }, 0, 0)]
    public void ThePickTakesTheFirstOptionWhoseRunningWeightExceedsTheDraw(int[] weights, int draw, int picked)
    {
        draws.Enqueue(draw);
        var service = Service([.. weights.Select((weight, index) => Coins(index, index, weight))]);

        Assert.Equal(picked, service.Receive(["rule"]).Resources.Single().Amount);
    }

    [Fact]
    public void ARollDrawsAmountsBeforePiecesAndAddsUpOneKind()
    {
        // The 7 falls in 5 to 9 and the 2 in 1 to 3, then 1 and 0 pick ring and bow from the book.
        // The fixed amount of 3 uses no draw, and 7 + 3 makes the 10 coins.
        new List<int> { 7, 2, 1, 0 }.ForEach(draws.Enqueue);
        var service = Service([Coins(5, 9)], [Coins(3, 3)], [new EquipmentRewardOption { AmountMin = 1, AmountMax = 3 }]);

        var reward = service.Receive(["unknown", "rule"]);

        Assert.Equal(10, reward.Resources.Single().Amount);
        Assert.Equal([("ring", 1), ("bow", 1)], reward.Equipments.Select(piece => (piece.Name, piece.Level)));
        var json = JsonConvert.SerializeObject(reward);
        Assert.Equal(json, JsonConvert.SerializeObject(JsonConvert.DeserializeObject<ReceivedReward>(json)));
    }

    [Theory]
    [MemberData(nameof(Gaps))]
    public void AGapInTheReferenceBookWarnsAndDropsOnlyThatOption(BaseRewardOption option, string warning)
    {
        // Equal bounds need no draw, which matters because the queue is empty here.
        option.AmountMin = option.AmountMax = 1;

        var reward = Service([option], [Coins(4, 4)]).Receive(["rule"]);

        Assert.Equal([warning], warnings);
        Assert.Equal((1, 0, 0), (reward.Resources.Count, reward.HeroStones.Count, reward.Equipments.Count));
    }

    [Fact]
    public void APreviewSeparatesTheSureFromThePossibleAndIsHandedOutAsACopy()
    {
        var service = Service(
            [Coins(10, 10)],
            [Coins(10, 20), new NothingRewardOption()],
            [Coins(5, 5), Coins(8, 8)],
            [new HeroStoneRewardOption { HeroName = "Mari", AmountMin = 3, AmountMax = 3 }]);

        // Overwrites the first preview; the second must still say 10, or callers would be sharing
        // one object.
        service.View(["rule"]).Guaranteed.Resources.Single().Amount = 999;
        var preview = service.View(["rule"]);

        Assert.Equal(10, preview.Guaranteed.Resources.Single().Amount);
        // The range adds up both uncertain selections: at least 0 + 5, as the first may give
        // nothing, and at most 20 + 8. The sure 10 is left out.
        Assert.Equal([(5, 28)], preview.Possible.Resources.Select(range => (range.AmountMin, range.AmountMax)));
        Assert.Equal([("Mari", Quality.Rare, 3)], preview.Guaranteed.HeroStones.Select(stones => (stones.HeroName, stones.HeroQuality, stones.Amount)));
    }

    [Fact]
    public void MergingLeavesItsInputsAlone()
    {
        var service = Service([Coins(4, 4)], [new FuseRewardOption { AmountMin = 1, AmountMax = 1 }]);
        var reward = service.Receive(["rule"]);

        // Coins add up to 8 and fuses are dropped from the result, while the reward passed in
        // twice keeps its 4 coins and its fuse.
        var merged = service.MergeReceivedReward([reward, reward]);

        Assert.Equal((4, 1), (reward.Resources.Single().Amount, reward.Fuses.Count));
        Assert.Equal((8, 0), (merged.Resources.Single().Amount, merged.Fuses.Count));
    }

    int IRandom.Next(int max) => draws.Dequeue();

    int IRandom.Next(int min, int max) => draws.Dequeue();

    void ILogger.LogInformation(string message) => Assert.Fail(message);

    void ILogger.LogWarning(string message) => warnings.Add(message);

    void ILogger.LogError(string message) => Assert.Fail(message);

    private static ResourceRewardOption Coins(int min, int max, int weight = 1) =>
        new() { Type = ResourceType.Coin, AmountMin = min, AmountMax = max, Weight = weight };

    /// <summary>
    /// Each list becomes one selection of the rule. Scripted draws rely on the selections being
    /// rolled in the order given.
    /// </summary>
    private RewardService Service(params List<BaseRewardOption>[] selections) => new(
        [new RewardRule { Name = "rule", Selections = selections.Select(options => new RewardSelection { Options = options }).ToHashSet() }],
        new RewardReferenceBook(
            [new() { Name = "Mari", Quality = Quality.Rare }],
            [new() { Name = "bow" }, new() { Name = "ring", Type = EquipmentType.Ring, Quality = Quality.Rare }],
            []),
        this,
        this);
}
