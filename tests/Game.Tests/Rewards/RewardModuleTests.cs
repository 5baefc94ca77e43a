/*
 * Tests the reward module as the running game sets it up: merging bags, applying them, predicting
 * chest contents and building views. The Play fixture starts the game before each test, and the
 * module is then reached through the static Runtime. Results are checked as text, as counts in the
 * saved state, or on the nodes the views create.
 */
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tests.RewardTests;

public sealed class RewardModuleTests : IDisposable
{
    private readonly Play game = Play.Rules();

    private static RewardModule Rewards => Runtime.RewardModule;

    [Fact]
    public void AMergedBagHasOneItemPerKindAndNoFusesOrLootBoxes()
    {
        // Coins give 10 + 5 and Mari's parts 3 + 4. Kinds keep the order of their first
        // appearance, and the fuse and the loot box vanish.
        var merged = Rewards.Merge(
            new RewardData(new RewardCoin(10), new RewardGem(2), new RewardFuse(Quality.Rare, 1), new RewardLootBox("a", "b", 1)),
            new RewardData(new RewardHeroPart("Mari", 3), new RewardCoin(5), new RewardHeroPart("Mari", 4), new RewardEquipment("oakcrossbow")));

        Assert.Equal("RewardData: [coin]15,[gem]2,[Mari]7,[oakcrossbow]", merged.ToString());
    }

    [Fact]
    public void AnItemIsAppliedOnlyOnce()
    {
        var reward = new RewardData(new RewardEquipment("oakcrossbow"));
        var owned = game.State.equipments.Count;

        Assert.Single(Rewards.ApplyReward(reward));
        // The same bag yields nothing the second time, so a repeated call cannot grant the item
        // twice.
        Assert.Empty(Rewards.ApplyReward(reward));
        Assert.Equal(owned + 1, game.State.equipments.Count);
    }

    [Fact]
    public void AChestsPreviewNamesNoHeroAndItsRangesIncludeWhatIsSure()
    {
        var preview = Rewards.PredictMergedPossibleAnonymous("tokens_auriel_10", "tokens_ignis_15");

        var sure = Assert.IsType<HeroStoneGuaranteedReward>(Assert.Single(preview.Guaranteed));
        Assert.Equal((null, Quality.Epic, 15), (sure.HeroName, sure.Quality, sure.Amount));
        // The 25 contains the sure 15, so the two figures must not be added together.
        Assert.Equal(25, preview.PossibleHeroStonesCount);
    }

    /// <summary>
    /// A minimum of zero shows the maximum with a question mark, equal bounds show one number, and
    /// other ranges show both.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "3?")]
    [InlineData(2, 2, "2")]
    [InlineData(1, 5, "1-5")]
    public void ARangeShowsInItsShortestForm(int min, int max, string text)
    {
        var entry = new CoinPossibleReward { AmountMin = min, AmountMax = max };

        var view = Rewards.BuildPredictView(entry, RewardViewType.ChestPreview, Node.Spawn("Parent"), width: 200)!.Transform;

        Assert.Equal((text, new Vector2(200, 100)), (view.GetInChildren<UiText>()!.Text, view.Rect.Size));
    }

    [Fact]
    public void EveryViewTypeCanShowEveryKindOfItem()
    {
        // New view types are covered through the enum, but a new kind of item has to be added to
        // this list by hand.
        IRewardItem[] items =
        [
            new RewardCoin(1), new RewardGem(1), new RewardEnergy(1), new RewardKey(1), new RewardHeroReceipt(1), new RewardHeroPart("Mari", 1),
            new RewardEquipment("oakcrossbow"), new RewardEquipmentReceipt(EquipmentType.Hat, 1),
        ];

        Assert.All(
            Enum.GetValues<RewardViewType>(),
            type => Assert.All(items, item => Assert.NotNull(Rewards.BuildView(item, type, Node.Spawn("Parent")))));
    }

    public void Dispose() => game.Dispose();
}
