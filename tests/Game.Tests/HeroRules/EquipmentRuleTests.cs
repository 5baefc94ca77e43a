/*
 * Checks item figures, item lists, splitting refunds and fusing against the tables of Armoury.
 * Record makes single items for the arithmetic, while the list tests replace Owned and read the
 * service's streams. The fuse tests feed a FuseEquipmentBuilder with materials and items, then
 * read the rank reached, the points left over and the price.
 */
using Tolmar.Battle;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tests.HeroRulesTests;

public sealed class EquipmentRuleTests : Armoury
{
    private EquipmentService Service => Module.EquipmentService;

    [Fact]
    public void AnItemGrowsByLevelAndRankUpToItsCaps()
    {
        // The lower-case name shows that the item lookup ignores case.
        var (fresh, capped) = (Record(Item("bow")), Record(Item("Bow", level: 2)));
        // Level 2 adds one step of 2.5 to 40, and 42.5 is cut to 42. Rank 1 at level 3 is 50 plus
        // two steps of 5.
        Assert.Equal((40, 42, 60), (fresh.Stats.dps, capped.Stats.dps, Record(Item("Bow", rank: 1, level: 3)).Stats.dps));
        Assert.Equal([20, 5], fresh.LevelUpgradeCost.Select(price => price.Amount));
        Assert.Equal(ReasonCantUpgradeEquipmentLevel.NotEnoughResources, fresh.CanUpgradeLevel.cantReason);

        Purse.equipmentsReceipts[EquipmentType.Weapon] = 5;

        // The same record now allows the upgrade, though the test has put no coins into the purse.
        Assert.True(fresh.CanUpgradeLevel.Can);
        Assert.Equal(ReasonCantUpgradeEquipmentLevel.MaximumLevel, capped.CanUpgradeLevel.cantReason);
        Assert.False(Record(Item("Bow", rank: 3)).CanUpgradeRating.Can);
    }

    [Fact]
    public void TheListsFollowTheSaveAtOnceAndTheSlotsAfterAPause()
    {
        Equip("Vest");
        Assert.True(Service.ByIdStream("Vest").CurrentValue.IsEquipped);
        // The single-item stream already shows the vest as worn, but the equipped list waits for
        // Settle.
        Assert.Empty(Service.EquippedStream.Value);
        Settle();
        Assert.Equal("Vest", Assert.Single(Service.EquippedStream.Value).Id);

        Owned.Value = [Item("Bow", level: 2, id: "z"), Item("Bow")];

        // The list does not keep the save's order: z comes first there and has the higher level,
        // yet it follows Bow.
        Assert.Equal(["Bow", "z"], Service.ByTypeStream(EquipmentType.Weapon).CurrentValue.Select(item => item.Id));
        Assert.Empty(Service.EquippedStream.Value);
        Assert.Equal(2, Service.GetCountByName("BOW"));
    }

    [Fact]
    public void AnItemThatCannotBeBuiltIsLeftOutAndTheOthersStay()
    {
        // Builds the module while the save is still good, so the broken items reach it as a change
        // and not as its starting state.
        _ = Module;
        // Anvil has no meta, and the Vest has no figures for rank 1.
        Owned.Value = [Item("Anvil"), Item("Bow"), Item("Vest", rank: 1)];

        Assert.Equal(["Bow"], Service.AllStream.Value.Select(item => item.Id));
        Assert.Equal(2, Errors.Count(error => error.Contains("Create equipment failed")));
        // The list reports the failure and goes on, whereas a direct call throws.
        Assert.Equal("Equipment meta not found by name Anvil", Assert.Throws<KeyNotFoundException>(() => Record(Item("Anvil"))).Message);

        // Rank 2 of the Vest has figures, so the list takes it back after the earlier failure.
        Owned.Value = [Item("Bow"), Item("Vest", rank: 2)];
        Assert.Equal(["Bow", "Vest"], Service.AllStream.Value.Select(item => item.Id));
    }

    [Fact]
    public void AFusedItemGivesBackHalfOfWhatWentIntoItRoundedUp()
    {
        // A rare item is worth 10 points itself. Ranks 1 and 2 took 10 + 20 and 15 more are held,
        // so half of 45 is 22.5, rounded up to 23.
        Assert.Equal(10 + 23, Service.SplittingFuseCost(2, Quality.Rare, fusePoints: 15));
        // Levels 2 and 3 took 5 + 10 receipts, and half of 15 rounds up to 8.
        Assert.Equal(8, Service.SplittingReceiptCost(3, Quality.Rare));
    }

    // A rare bow at rank 1 that holds 5 points: rank 2 takes 20 and rank 3, its cap, takes 40. A point costs 10 coins.
    [Theory]
    [InlineData(0, 1, 2, 5, 0, "")]
    [InlineData(15, 2, 3, 0, 150, "")]
    [InlineData(26, 2, 3, 11, 260, "")]
    [InlineData(55, 3, 3, 0, 550, "")]
    [InlineData(87, 3, 3, 0, 550, "1 Epic, 1 Rare, 2 Common")]
    public void FusePointsFillTheRanksInOrder(int points, int reached, int next, int kept, int coins, string returned)
    {
        var fuse = new FuseEquipmentBuilder(Record(Item("Bow", rank: 1, points: 5)), Service);

        // A Common material is worth one point, so the amount equals the points.
        fuse.AddFuseResource(new FuseResource { Quality = Quality.Common, Amount = points });

        // With 26 points the bow has 31: 20 fill rank 2 and 11 stay towards rank 3, for 260 coins.
        // With 87 it has 92, but 60 reach the cap, so 55 are paid for and 32 come back as 25 + 5 +
        // 1 + 1.
        Assert.Equal(
            (reached, next, kept, coins),
            (fuse.CurrentRating, fuse.NextRating, fuse.RemainedFusePoints, fuse.UpgradeCost[0].Amount));
        Assert.Equal(returned, string.Join(", ", fuse.RemainedFuseResources.Select(material => $"{material.Amount} {material.Quality}")));
    }

    [Fact]
    public void WhatIsPutIntoAFuseCanBeTakenOutButNoMore()
    {
        var fuse = new FuseEquipmentBuilder(Record(Item("Bow", rank: 1)), Service);
        var (first, second) = (Record(Item("Vest", level: 2)), Record(Item("Vest", rank: 2, level: 3, id: "other")));
        fuse.AddEquipment(first);
        fuse.AddEquipment(second);
        fuse.AddFuseResource(new FuseResource { Quality = Quality.Rare, Amount = 2 });
        // The first vest gives 6 points, the second 6 plus half of 15 rounded up to 8, and the
        // materials 10. Of these 30, 20 fill rank 2 and 10 count towards the 40 of rank 3.
        Assert.Equal(new UpgradeRatingProgress(3, 10, 40), fuse.NextRatingProgress);
        // The receipts of both vests are merged into one entry: half of 5 and half of 15, rounded
        // up separately.
        Assert.Equal(3 + 8, Assert.Single(fuse.ReceiveResources).Amount);

        Assert.Throws<ArgumentException>(() => fuse.AddEquipment(first));
        Assert.Throws<InvalidOperationException>(() => fuse.RemoveFuseResource(new FuseResource { Quality = Quality.Rare, Amount = 3 }));
        fuse.RemoveEquipment(second);

        // The two refused calls left nothing behind: 6 points from the first vest and 10 from the
        // materials remain.
        Assert.Equal(new UpgradeRatingProgress(2, 16, 20), fuse.NextRatingProgress);
        Assert.Equal([160, 2], fuse.UpgradeCost.Select(price => price.Amount));
    }
}
