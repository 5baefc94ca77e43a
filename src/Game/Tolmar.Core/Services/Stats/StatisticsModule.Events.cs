/*
 * Offers one method per analytics event to the rest of the game. Each method picks an event name
 * and a list of calculators and passes them to Report, which evaluates them at once, merges them
 * and sends the event. Much of the data is read from the live battle, hero-run and inventory
 * state, so a call must come before that state is reset or consumed. Earned currency and claimed
 * chests can produce several events from one call.
 */
using AdsStatsInternal;
using Services.IGFeature;
using Tolmar.Battle;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices.Base;
using Tools;
using Event = Tools.Constants.Statistic.EventNames;
using Param = Tools.Constants.Statistic.ParamNames;

namespace Services.Stats;

public sealed partial class StatisticsModule
{
    private static GameMode CurrentMode => Runtime.LevelSettingsProvider.CurrentGameMode;

    public void ReportSecondSession() => Report(Event.second_session);

    /// <summary>
    /// The member name of the source is what gets sent, so renaming a member changes the reported
    /// value.
    /// </summary>
    public void ReportCurrencyEarned(CurrencyEarnedSources source, RewardData reward) => ReportCurrencyEarned(source.ToString(), reward);

    /// <summary>Also reports each piece of equipment in the reward.</summary>
    public void ReportCurrencyEarned(string source, RewardData reward)
    {
        // Wrapping the source in a StatParam selects the overload that sends the currency event
        // alone. RewardDataCalculate does not cover equipment, so each piece gets its own item_get
        // event below.
        ReportCurrencyEarned(new StatParam(Param.source, source), reward);
        foreach (var gear in reward.Gears)
        {
            ReportItemGet(source, gear);
        }
    }

    /// <summary>
    /// Level and section are added for level drops only. Calling this overload directly reports no
    /// equipment.
    /// </summary>
    public void ReportCurrencyEarned(StatParam source, RewardData reward) => Report(
        Event.currency_earned,
        Fixed(source),
        new RewardDataCalculate(reward),
        source.Value == nameof(CurrencyEarnedSources.level_drop) ? LevelDropData : Nothing);

    public void ReportItemGet(string source, RewardEquipment gear) =>
        Report(Event.item_get, EqGetOnBattleParams(), new EquipmentCalculateFromReward(gear), Fixed((Param.source, source)));

    /// <summary>Call while the consumed items are still owned.</summary>
    public void ReportItemUpgrade(string id, UpgradeType type, IEnumerable<BaseResource> price, IEnumerable<string>? victimIds = null)
    {
        var item = FindItem(id);
        Report(
            Event.item_upgrade,
            new SPPriceCalculator(price),
            EqGetOnBattleParams(),
            new EquipmentCalculateFromEquip(item),
            new SPKV(() =>
            [
                (Param.upgrade_type, type),
                (Param.victim_item_number, FormatCounts((victimIds ?? []).CountBy(victim => FindItem(victim).Quality))),
                (Param.fuse_material_price, FormatCounts(price.OfType<FuseResource>().CountBy(fuse => fuse.Quality))),
                (Param.level, item.Level),
                (Param.rank, item.Rating),
            ]));
    }

    /// <summary>
    /// Sends one event per id, looking each item up just before its report. Every id must match an
    /// owned item, because level and rating are read outside Report's error handling.
    /// </summary>
    public void ReportItemEnd(params IEnumerable<string> ids)
    {
        foreach (var item in ids.Select(FindItem))
        {
            Report(
                Event.item_end,
                new EquipmentCalculateFromEquip(item),
                Fixed((Param.reason, "victim"), (Param.level, item.Level), (Param.rank, item.Rating)));
        }
    }

    /// <summary>
    /// The skipped heroes and the rent and reroll counts are read here, so the sender may clear
    /// them only after this call returns.
    /// </summary>
    public void ReportEventLevelStart() => Report(
        Event.event_level_start,
        CurrentLevelData,
        HeroRunDetails,
        SectionsCount,
        new SPKV(() =>
        {
            // Made into a list because it is both counted and formatted. The count also covers
            // heroes whose names are empty or fall beyond the length limit of the text.
            var available = hrm.heroModels.Where(slot => slot.IsHeroAllowed.Value).Select(slot => slot.HeroName.Value).ToList();
            return
            [
                (Param.heroes_shown, FormatHeroNames(HeroRunStats.firstHeroesRollResult)),
                (Param.heroes_num_available, available.Count),
                (Param.heroes_name_available, FormatHeroNames(available)),
            ];
        }),
        HeroesName,
        Fixed(
            (Param.heroesreroll_gems, FormatHeroNames(HeroRunStats.heroesSkipped)),
            (Param.heroadd_adview, HeroRunStats.rentCount),
            (Param.heroesreroll_adview, HeroRunStats.rerollAdvCount)));

    /// <summary>
    /// Only the selected hero is named as used, which is why the number beside it is a constant 1.
    /// </summary>
    public void ReportEventLevelEnd(SectionResult result) => Report(
        Event.event_level_end,
        CurrentLevelData,
        HeroRunDetails,
        SectionsCount,
        new SPKV(() =>
        [
            (Param.section_reached, Section.idx + 1),
            (Param.heroes_num_used, 1),
            (Param.heroes_name_used, ActiveHeroCode),
            (Param.revive_timeskip_num, HeroRunStats.reviveCount),
            (Param.revive_timeskip_gems, HeroRunStats.revivePriceSum),
            ResultParam(result),
        ]));

    public void ReportEventSectionStart() => ReportEventSection(Event.event_section_start, Nothing);

    /// <summary>
    /// The duration and kills come from the latest statistics entry, so it must still be that of
    /// the ended section when this is called.
    /// </summary>
    public void ReportEventSectionEnd(SectionResult result) => ReportEventSection(
        Event.event_section_end,
        new SPKV(() =>
        [
            (Param.section_duration, SectionStats.duration),
            (Param.section_kills, SectionStats.monstersKilledCount),
            ResultParam(result),
        ]));

    /// <summary>
    /// A given number, 0 included, is used as it is. Without one the current section's name is
    /// sent, and only then is Section read, so a caller that passes a number needs no current
    /// section.
    /// </summary>
    public void ReportEventReward(RewardData reward, int? section = null) => Report(
        Event.event_reward,
        HeroRunDetails,
        section is { } number ? Fixed((Param.section, number)) : new SPKV(() => [(Param.section, Section.name)]),
        new RewardDataCalculate(reward));

    public void ReportIdleReward(IdleClaimType type, RewardData reward) =>
        Report(Event.idle_reward, Fixed((Param.type, type)), new RewardDataCalculate(reward));

    /// <summary>
    /// Outside a battle both level and section data are left out, since there is no current section
    /// to read.
    /// </summary>
    public void ReportAdView(AdvStatus status, AdvPlacement placement) => Report(
        Event.ad_view,
        EqGetOnBattleParams(),
        Runtime.InBattleNow ? CurrentSectionData : Nothing,
        Fixed((Param.status, status), (Param.trigger, placement)));

    /// <summary>
    /// The mini_game value must stay after CurrentLevelData, which sets it to false: Report keeps
    /// the last value for a repeated name.
    /// </summary>
    public void ReportAbilityChoice(string first, string second, string third, string chosen, bool isAd) => Report(
        Event.ability_choice,
        CurrentLevelData,
        CurrentSectionData,
        new SPKV(() =>
        [
            (Param.ability_1, first),
            (Param.ability_2, second),
            (Param.ability_3, third),
            (Param.ability_chosen, chosen),
            (Param.type, isAd ? "for_ad" : "free"),
            (Param.mini_game, GameServices.Instance.minigamesModule.IsLastAbilityFromMinigame),
        ]));

    public void ReportCharacterMeet(
        RewardData? firstOffer, RewardData? secondOffer, IGFeatureType type, string? npcId, bool agreed, int? chosenIndex, BaseOfferPrice? price)
    {
        // A refusal gives no chosen offer, whatever the index. When agreed, index 0 means the
        // first offer and 1 the second; null or another index leaves offer_chosen out of the
        // event.
        var chosen = !agreed ? null : chosenIndex switch { 0 => firstOffer, 1 => secondOffer, _ => null };
        Report(
            Event.character_meet,
            CurrentLevelData,
            CurrentSectionData,
            SectionsCount,
            CurrentMode == GameMode.HeroRun ? Fixed((Param.event_name, Constants.Statistic.GameEventNames.hero_run)) : Nothing,
            agreed ? new SPPriceCalculator(price) : Nothing,
            Offer(Param.offer_1, firstOffer),
            Offer(Param.offer_2, secondOffer),
            Offer(Param.offer_chosen, chosen),
            Fixed((Param.offer_type, type), (Param.id_npc, npcId), (Param.result, agreed ? "agree" : "refuse")));

        // Describes just the first item of an offer. A null or empty offer adds no parameter, and
        // the emptiness check is what makes reading Items[0] possible.
        static IStatParamsCalculate Offer(string name, RewardData? offer) =>
            offer is { IsEmpty: false } ? new IRewardItemCalculate(name, offer.Items[0]) : Nothing;
    }

    /// <summary>Also counts the chest as opened, whatever becomes of the events.</summary>
    public void ReportChestClaimed(string id, RewardData reward, int gemsPrice, int keysPrice, long openingSeconds, ChestOrigin origin)
    {
        statisticData.anyChestOpenedCount++;
        // The chest id serves as the currency source, so currency_earned and an item_get for each
        // piece of equipment go out before chest_claimed.
        ReportCurrencyEarned(id, reward);
        ReportReward(
            Event.chest_claimed,
            reward,
            (Param.id, id),
            (Param.gems_price, gemsPrice),
            (Param.keys_price, keysPrice),
            (Param.event_chest_timer, openingSeconds),
            (Param.origin, origin));
    }

    public void ReportDailyRewardClaimed(DailyRewardsStatData claim) =>
        ReportReward(Event.daily_claimed, claim.rewardData, (Param.id, claim.id), (Param.day, claim.day));

    /// <summary>
    /// Combines the level, section and attempt data without the wave_mode and mini_game values that
    /// CurrentLevelData would add.
    /// </summary>
    public void ReportLuckySpin(LuckySpinType type, RewardData reward) =>
        Report(Event.lucky_spin, LevelDropData, CurrentLevelAttemptData, new RewardDataCalculate(reward), Fixed((Param.type, type)));

    /// <summary>
    /// Shares its event name with the rating upgrade below. The type tells them apart, and the
    /// value that does not apply is sent as an empty text, so both have the same parameters.
    /// </summary>
    public void ReportHeroUpgrade(string hero, int level, IEnumerable<BaseResource> price) => Report(
        Event.hero_upgrade,
        Fixed((Param.id, hero), (Param.hero_level, level), (Param.hero_stars, ""), (Param.type, "level")),
        new SPPriceCalculator(price));

    public void ReportHeroRatingUpgrade(string hero, int rating, IEnumerable<BaseResource> price) => Report(
        Event.hero_upgrade,
        Fixed((Param.id, hero), (Param.hero_level, ""), (Param.hero_stars, rating), (Param.type, "stars")),
        new SPPriceCalculator(price));

    public void ReportAchievementReward(string group, string englishTitle, RewardData reward) =>
        ReportReward(Event.achievement_reward, reward, (Param.group, group), (Param.achievement, englishTitle));

    /// <summary>
    /// Hard mode is taken from the level settings, not from Lifecycle, so no level data is needed
    /// to claim a stage reward.
    /// </summary>
    public void ReportStageRewardClaimed(int chapter, int stage, RewardData reward) =>
        ReportReward(Event.stage_reward, reward, (Param.hard_mode, CurrentMode == GameMode.Hard), (Param.level, chapter), (Param.stage, stage));

    /// <summary>
    /// Sends this one event only: a caller that also wants currency_earned must report it
    /// separately, as ReportChestClaimed does. The details come last, so they win over a reward
    /// parameter of the same name.
    /// </summary>
    private static void ReportReward(string eventName, RewardData reward, params StatParam[] details) =>
        Report(eventName, new RewardDataCalculate(reward), Fixed(details));

    /// <summary>
    /// Keeps the start and end events alike in their common parameters; a change here affects both.
    /// </summary>
    private static void ReportEventSection(string eventName, SPKV details) =>
        Report(eventName, CurrentLevelData, HeroRunDetails, CurrentSectionData, SectionsCount, HeroActive, HeroesName, details);

    /// <summary>
    /// Ids are compared without regard to case, and the first match wins. An unknown id gives the
    /// default value instead of throwing here, so callers must pass ids of items still in the
    /// stream.
    /// </summary>
    private static Equipment FindItem(string id) => Runtime.BattleModule.EquipmentService.AllStream.Value
        .FirstOrDefault(item => string.Equals(item.Id, id, StringComparison.InvariantCultureIgnoreCase));
}
