/*
 * Checks that the economy's data agrees with itself: ids lead to existing rows, chances and limits
 * leave no gap, and every item shown has its text or picture. Some tests read the sheets alone,
 * others ask the running modules what they make of them. A few move the clock or set a model's
 * stage, which is harmless because each test has its own game.
 */
using Environment;
using Services.IGFeature;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using UI.Popup;

namespace Tests.ContentCheck;

/// <summary>The rules that the economy's sheets and design tables must keep.</summary>
public sealed class EconomyContentTests : IDisposable
{
    private readonly Play game = Play.Rules();

    private static GameSettings.Settings Data => Runtime.GameSettings.data;

    /// <summary>
    /// Rewards promised in advance, from both stage ladders and the daily calendars. Their ids must
    /// exist like the others, and their content must also be free of chance.
    /// </summary>
    private static IEnumerable<string> FixedRewardIds => Data.stageRewards.normalMode.Concat(Data.stageRewards.hardMode)
        .SelectMany(rung => rung.rewardIds)
        .Concat(Data.dailyRewards.SelectMany(calendar => calendar.rewards).SelectMany(day => day.rewardsIds));

    private EconomyBalanceData Tables => game.Meta.balanceData.economyBalanceData;

    [Fact]
    public void IdleIncomeDecaysOnlyGentlyByTheHour() => Assert.InRange(Data.idleDownCoefficient, 0.95f, 1);

    [Fact]
    public void EveryRewardIdNamesOneGroupAndEveryGroupRollsWithoutAGap()
    {
        var groups = Data.rewardGroups.Select(group => group.id).ToList();
        var used = FixedRewardIds
            .Concat(Data.lootBoxes.SelectMany(box => box.rewardIds))
            .Concat(Data.heroRunRewardsSettings.Rewards.SelectMany(row => row.RewardIds))
            .Concat(game.Meta.shopModule.ShopItems.SelectMany(item => item.Reward.AllRewardIds));
        // An empty id is allowed and means no group. Any other id must be in the list.
        Assert.Empty(used.Where(id => id != "").Except(groups));
        Assert.Distinct(groups);
        Assert.DoesNotContain(groups, id => id.Contains('.'));

        var book = Data.referenceBook;
        // The order of cases decides. Fuse records are refused, and a gear record with a name is
        // looked up by that name. Without one, some piece must fit its type and quality, where an
        // "any" flag lifts that half of the test. Sheet names are lowered before comparing, so the
        // ids in the records must already be lower case.
        Assert.All(Data.rewardGroups.SelectMany(group => group.records).SelectMany(record => record.items), item => Assert.True(item switch
        {
            { type: RewardRecordType.Fuse } => false,
            { type: RewardRecordType.Ability } => book.consumables.Any(ability => ability.name.ToLowerInvariant() == item.abilityId),
            { type: RewardRecordType.Gear, gearName: { Length: > 0 } name } =>
                book.equipments.Any(piece => piece.name.ToLowerInvariant() == name),
            { type: RewardRecordType.Gear } => book.equipments.Any(piece =>
                (item.anyGearType || piece.type == item.equipmentType) && (item.anyGearQuality || piece.quality == item.gearQuality)),
            _ => item.min <= item.max,
        }, $"{item.type} {item.gearName}{item.abilityId}"));
        // Nothing may be left to chance here: the prediction must list no merely possible rewards.
        Assert.All(FixedRewardIds, id => Assert.Empty(Runtime.RewardModule.Predict(id).Possible));
    }

    [Fact]
    public void EveryWheelHasEightRewardsAndEveryTraderTwoWaresWithTheLeftOneForAnAd()
    {
        var encounters = Data.npcs.SelectMany(npc => npc.items).ToList();
        var wheels = encounters.Where(item => item.featureType == IGFeatureType.LuckySpin).Select(item => item.luckySpinRewardId);
        // OfType drops null entries, so an unfilled place on the wheel brings the count below
        // eight.
        Assert.All(wheels.Concat(Data.luckySpinSets.Select(set => set.rewardId)).Append("LuckySpinTest"), id =>
            Assert.Equal(8, LuckySpinModule.GetLuckySpinReward(Runtime.GameSettings, id).OfType<IRewardItem>().Count()));

        Assert.All(encounters.Where(item => item.featureType == IGFeatureType.Offer), item =>
            Assert.Contains(Data.npcOffers, offer => offer.name == item.shopItemOfferId));
        // The first ware of a pair must cost an ad. The second only has to exist.
        Assert.All(Data.npcOffers.SelectMany(offer => offer.items), pair =>
        {
            Assert.Equal(Currency.Adv, game.Meta.shopModule.GetOffer(pair.shopItemId1)!.Price.CommonPriceModel.Currency);
            Assert.NotNull(game.Meta.shopModule.GetOffer(pair.shopItemId2));
        });
    }

    [Fact]
    public void EveryConditionAndTriggerThatIsNamedExistsAndEvaluates()
    {
        var named = Data.npcs.SelectMany(npc => npc.items).Select(item => item.conditionId)
            .Concat(Data.npcOffers.SelectMany(offer => offer.items).Select(item => item.conditionId))
            .Concat(game.Meta.shopModule.ShopItems.Select(item => item.DailyOptions.Condition))
            .Concat(Data.conditions.Select(condition => condition.name));
        // The answer is dropped on purpose: true and false both pass, and only a condition that
        // throws fails the test.
        Assert.All(named, id => Runtime.ConditionModule.Holds(id));

        string[] triggers =
            [.. Tables.dailyReward.triggers!, .. Tables.stageRewardsBalanceData.triggers!, .. Tables.achievementsBalanceData.triggers!];
        Assert.Empty(triggers.Except(Tables.triggers.Keys));

        // An event fires only the first trigger of its kind. Triggers of no kind are reported by name.
        var noKind = DataReader.Serialize(new TriggerBalanceData(), false);
        // Two triggers are of one kind when they serialize to the same text. Those equal to an
        // empty trigger are left out, as there may be several.
        Assert.Distinct(Tables.triggers.Values.Select(trigger => DataReader.Serialize(trigger, false)).Where(kind => kind != noKind));
    }

    [Fact]
    public void EveryShownItemHasACardAndEveryDayFillsEveryDealSlot()
    {
        var shop = game.Meta.shopModule;
        var shown = shop.ShopItems.Where(item => item.Category != ShopCategory.Invisible);
        // Comparing sorted lists demands exactly one card per shown item, and no card for an
        // invisible or unknown one.
        Assert.Equal(shown.Select(item => item.Id).Order(), Data.shopTemplateSettings.Select(row => row.item).Order());
        Assert.All(shown.Where(item => item.Category == ShopCategory.SpecialOffers), offer => Assert.NotNull(offer.Available.ExpiresAt));

        // The clock moves after each check, so twelve days in a row are covered, beginning with
        // today.
        for (var day = 0; day < 12; day++)
        {
            Assert.Equal(6, shop.GetActualDailyOffers().Offers.Length);
            game.Skip(TimeSpan.FromDays(1));
        }
    }

    [Theory]
    [InlineData(ShopCategory.Coins)]
    [InlineData(ShopCategory.Gems)]
    [InlineData(ShopCategory.Energy)]
    public void PacksAscendAndSomeCanMendAShortageAtAnyTime(ShopCategory category)
    {
        // Adding the three counts lets one query serve every category. The packs keep their shop
        // order, so comparing with the sorted list shows that they never descend; equal neighbours
        // pass.
        var amounts = game.Meta.shopModule.ShopItems
            .Where(pack => pack.Category == category && InsufficentFlow.IsShopItemAvailable(pack))
            .Select(pack => pack.Reward.PredictedReward)
            .Select(reward => reward.GuaranteedCoinsCount + reward.GuaranteedGemsCount + reward.GuaranteedEnergyCount)
            .ToList();

        Assert.NotEmpty(amounts);
        Assert.Equal(amounts.Order(), amounts);
        // A pack that is not bought with an ad may have no purchase limit, neither in total nor
        // per day, since it could then be used up just when it is needed.
        Assert.DoesNotContain(Data.shopItems, row => row.category == category && row.price.Currency != Currency.Adv
            && row.availability.CanBuyCount + row.availability.CanBuyPerDayCount > 0);
    }

    [Fact]
    public void ChestsNeverRunOutAndShopIdsCanBeKeysOfTheCloudCopy()
    {
        // The number of sections in all normal levels together, which is the furthest a chest tier
        // has to reach.
        var lastSection = Data.levels.Sum(level => level.sections.Length);

        Assert.Contains(Data.lootBoxCycle, chest => !chest.isOneTime);
        // Groups keep the order of the rows, so the last row of each root must be its highest
        // tier. With 30 sections its maxLevel must be at least 31.
        Assert.All(Data.lootBoxes.GroupBy(box => box.root), tiers => Assert.True(tiers.Last().maxLevel > lastSection, tiers.Key));
        // ContainsAny looks for any single one of these characters, not for the string as a whole.
        Assert.DoesNotContain(Data.shopItems, row => row.id.AsSpan().ContainsAny("/.#$[]"));
    }

    [Fact]
    public void EveryPlacementHasARowWithItsShowsNumberedFromZero()
    {
        Assert.Equal(Enum.GetValues<AdvPlacement>(), Tables.adPlaces.Keys.Order());
        // For a new player every placement but the fallback must be available.
        Assert.Equal([AdvPlacement.fallback], Tables.adPlaces.Keys.Where(placement => !game.Meta.advModule.AvailableToday(placement)));
        // Three settings need the keys 0, 1 and 2, in that order.
        Assert.All(Tables.adPlaces.Values, row => Assert.Equal(Enumerable.Range(0, row.settings.Count), row.settings.Keys));
    }

    [Fact]
    public void EveryChestAndAchievementStageHasItsTextsAndPicture()
    {
        Assert.All(
            Data.lootBoxCycle,
            chest => Assert.True(chest.keyCount > 0 && Runtime.UnconventionalResources.ByRootName(chest.lootBoxId).view != null));
        Assert.All(Data.lootBoxes, box => Assert.NotNull(Localization.Find(box.name + "ShopTitle")));
        foreach (var model in game.Meta.achievementsModule.AchievementsSequenceModels)
        {
            foreach (var (stage, _) in Tables.achievementsBalanceData.achievementsSequences.Single(row => row.id == model.id).achievements.Index())
            {
                // Each stage is forced onto the live model, and CheckIsDone runs before the view
                // data, target and reward are read.
                model.CurrentStage.Value = stage;
                model.CheckIsDone();
                Assert.True(model.ViewData.icon != null && model.TargetProgress.Value > 0 && !model.RewardModel.IsEmpty, $"{model.id} {stage}");
            }
        }
    }

    [Fact]
    public void NoRungHasMoreRewardsThanFitBesideItsLock() =>
        Assert.All(Data.stageRewards.normalMode.Concat(Data.stageRewards.hardMode), rung => Assert.InRange(rung.rewardIds.Length, 1, 3));

    [Fact]
    public void EveryRungAndHeroRunRewardLiesWithinItsLevels()
    {
        // Chapters count from 1 and the list from 0, so chapter 1 reads levels[0]. A chapter
        // outside the list throws and fails the test too.
        Assert.All(
            Data.stageRewards.normalMode, rung => Assert.InRange(rung.targetStage, 1, Data.levels[rung.targetChapter - 1].sections.Length));
        Assert.All(
            Data.stageRewards.hardMode, rung => Assert.InRange(rung.targetStage, 1, Data.hardLevels[rung.targetChapter - 1].sections.Length));

        var run = game.Meta.gameEventsModule.HeroRunModule;
        foreach (var world in Data.heroRunRewardsSettings.Rewards.GroupBy(row => row.MaxWorld))
        {
            // The limit is read from the module after the complexity is set, so this must come
            // first. The last row of each world has to end exactly at that limit: a lower end
            // would leave sections without a reward, a higher one could not be reached.
            run.MyData.complexity = world.Key;
            Assert.Equal(run.MaxPossibleSections, world.Last().MaxSection);
        }
    }

    public void Dispose() => game.Dispose();
}
