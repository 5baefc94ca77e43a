/*
 * Holds the calculators from which analytics events are assembled, each giving a few named
 * parameters. Some are shared static instances that read the current level, section or hero-run
 * event; others are created per report around a reward, an item or a price. Report calls Calculate
 * on each and merges the results by name, so calculators may overlap and their order decides which
 * value wins. The shared ones keep no values of their own, which is why one instance can serve
 * every report.
 */
using AdsStatsInternal;
using Environment.Arena;
using Tolmar.Battle;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices.Base;
using Tools;
using Param = Tools.Constants.Statistic.ParamNames;

namespace Services.Stats;

public sealed partial class StatisticsModule
{
    /// <summary>
    /// Adds no parameters. It lets a call choose a calculator by condition without passing null,
    /// which Report would fail on.
    /// </summary>
    private static readonly SPKV Nothing = new(() => []);
    private static readonly HeroRunDetailsCalculator HeroRunDetails = new();
    private static readonly CurrentLevelAttemptDataCalculate CurrentLevelAttemptData = new();
    private static readonly CurrentLevelDataCalculate CurrentLevelData = new();
    private static readonly CurrentSectionDataCalculate CurrentSectionData = new();
    private static readonly LevelDropDataCalculate LevelDropData = new();

    /// <summary>
    /// The function defers the read: the field is set once, but SectionCount is fetched anew for
    /// each report.
    /// </summary>
    private static readonly SPKV SectionsCount = new(() => [(Param.sections_count, BattleReportSender.SectionCount)]);

    private static readonly SPKV HeroesName = new(() =>
        [(Param.heroes_name, FormatHeroNames(hrm.heroModels.Select(slot => slot.HeroName.Value)))]);

    private static readonly SPKV HeroActive = new(() => [(Param.hero_active, ActiveHeroCode)]);

    private static LevelLifecycle Lifecycle => GameServices.InstanceNoInit.levelLifecycle;

    private static SectionData Section => BattleReportSender.Section;

    /// <summary>
    /// The newest entry counts as the current section, so the list must not be empty. A failure
    /// inside a calculator is caught by Report, which logs it and drops the event.
    /// </summary>
    private static SectionStatData SectionStats => Lifecycle.SectionStatDataList[^1];

    private static HeroRunModule hrm => GameServices.Instance.gameEventsModule.HeroRunModule;

    private static HeroRunStatisticData HeroRunStats => Runtime.PlayerState.heroRunData.statisticData;

    private static string ActiveHeroCode => FormatHeroNames(hrm.heroModels[hrm.SelectedHeroIndex].HeroName.Value!);

    /// <summary>
    /// Lets reports that can happen both in and out of battle include level data only when there is
    /// a battle to describe.
    /// </summary>
    private static IStatParamsCalculate EqGetOnBattleParams() => Runtime.InBattleNow ? CurrentLevelData : Nothing;

    /// <summary>
    /// The values are worked out by the caller before Report begins, so a failure there reaches the
    /// caller instead of being logged. Use SPKV with a function for reads that may fail.
    /// </summary>
    private static SPKV Fixed(params StatParam[] statParams) => new(() => statParams);

    /// <summary>
    /// Shared by owned and rewarded items so that both are described by the same parameters. The
    /// power rating depends on the current hero, so the same item can give different numbers at
    /// different times.
    /// </summary>
    private static StatParam[] ItemParams(Equipment item) =>
    [
        (Param.id, item.Name),
        (Param.token, item.Id),
        (Param.type, item.Type),
        (Param.rarity, item.Quality),
        (Param.power_rating, PowerRating(item)),
    ];

    /// <summary>A function as a calculator.</summary>
    internal sealed class SPKV(Func<StatParam[]> value) : IStatParamsCalculate
    {
        public StatParam[] Calculate() => value();
    }

    internal sealed class HeroRunDetailsCalculator : IStatParamsCalculate
    {
        /// <summary>
        /// The event is identified by its start date, so all reports from one run of the event
        /// share an id.
        /// </summary>
        public StatParam[] Calculate() =>
        [
            (Param.event_name, Constants.Statistic.GameEventNames.hero_run),
            (Param.event_id, FormatDate(hrm.EventStartTime)),
            (Param.complexity_base, hrm.ComplexityBase),
            (Param.complexity_level, hrm.ComplexityLevel),
        ];
    }

    internal sealed class CurrentLevelAttemptDataCalculate : IStatParamsCalculate
    {
        public StatParam[] Calculate() =>
        [
            (Param.attempt_number, Lifecycle.AttemptNumber),
            (Param.attempt_key, Lifecycle.AttemptKey),
        ];
    }

    internal sealed class CurrentLevelDataCalculate : IStatParamsCalculate
    {
        /// <summary>
        /// Includes the attempt parameters, so an event that uses this needs no separate
        /// CurrentLevelAttemptData. An event that knows better about mini_game can override the
        /// false by passing its own value in a later calculator.
        /// </summary>
        public StatParam[] Calculate() =>
        [
            (Param.level_num, Lifecycle.CurrentStatLevelNum),
            (Param.hard_mode, Lifecycle.IsHardMode),
            (Param.wave_mode, Lifecycle.IsWaveMode),
            (Param.mini_game, false),
            .. CurrentLevelAttemptData.Calculate(),
        ];
    }

    internal sealed class CurrentSectionDataCalculate : IStatParamsCalculate
    {
        /// <summary>
        /// The section index starts at 0 and is reported from 1, so idx 0 becomes section 1. The
        /// mob count comes from the latest statistics entry, not from the section itself, so that
        /// entry must already exist.
        /// </summary>
        public StatParam[] Calculate() =>
        [
            (Param.section_num, Section.idx + 1),
            (Param.section_version, Section.variantIndex),
            (Param.section_health, BattleReportSender.HeroHealth),
            (Param.mobs_count, SectionStats.monstersInLevelCount),
        ];
    }

    internal sealed class LevelDropDataCalculate : IStatParamsCalculate
    {
        public StatParam[] Calculate() =>
        [
            (Param.level_num, Lifecycle.CurrentStatLevelNum),
            (Param.section_num, Section.idx + 1),
            (Param.hard_mode, Lifecycle.IsHardMode),
        ];
    }

    internal sealed class RewardDataCalculate(RewardData rewardModel) : IStatParamsCalculate
    {
        public StatParam[] Calculate()
        {
            // Fuses of equal quality are summed into one entry: values 2 and 3 of quality A and 1
            // of quality B give A:5 and B:1.
            var fuses = rewardModel.Fuses.AggregateBy(fuse => fuse.Quality, 0, (sum, fuse) => sum + fuse.Value);
            List<StatParam> statParams =
            [
                (Param.energy, rewardModel.EnergyCount),
                (Param.coins, rewardModel.CoinsCount),
                (Param.keys, rewardModel.KeysCount),
                (Param.gems, rewardModel.GemsCount),
                (Param.stones, rewardModel.HeroReceiptCount),
                (Param.fuse_material, FormatCounts(fuses)),
            ];
            // A null or empty token list leaves the parameter out altogether, unlike the fuse text
            // above, which is sent even when empty.
            if (rewardModel.HeroTokens is { Count: > 0 } tokens)
            {
                statParams.Add((Param.hero_tokens, FormatCounts(tokens, FormatHeroNames)));
            }

            // Only the first loot box is named; further ones do not show in the event.
            if (rewardModel.LootBoxes is [var chest, ..])
            {
                statParams.Add((Param.chest, chest.LootBoxName));
            }

            // Hero receipts are reported twice: as the stones number above and as an entry within
            // the material text.
            var receipts = rewardModel.Receipts.Select(receipt => (receipt.EquipmentType.ToString(), receipt.Value));
            return [.. statParams, (Param.material_number, FormatMaterials(receipts, rewardModel.HeroReceiptCount))];
        }
    }

    internal sealed class IRewardItemCalculate(string ParamName, IRewardItem Item) : IStatParamsCalculate
    {
        public StatParam[] Calculate() => [(ParamName, IRewardItemFormatter.Format(Item))];
    }

    internal static class IRewardItemFormatter
    {
        /// <summary>
        /// A new kind of reward needs its own arm here. Until then it is reported as a "not
        /// supported" text with its type name, which keeps the event alive instead of throwing.
        /// </summary>
        public static string Format(IRewardItem item) => item switch
        {
            RewardAbility ability => ability.AbilityName,
            RewardEnergy => $"energy:{item.GetCount()}",
            RewardCoin => $"coins:{item.GetCount()}",
            RewardGem => $"gems:{item.GetCount()}",
            RewardHeroPart tokens => $"{FormatHeroNames(tokens.HeroName)}:{tokens.Value}",
            RewardHeroReceipt => $"stones:{item.GetCount()}",
            RewardEquipmentReceipt receipt => $"{StatModule.FormatShortLower(receipt.EquipmentType.ToString())}:{receipt.Value}",
            _ => $"{item.GetType().FullName} not supported",
        };
    }

    internal sealed class EquipmentCalculateFromEquip(Equipment eq) : IStatParamsCalculate
    {
        public StatParam[] Calculate() => ItemParams(eq);
    }

    /// <summary>Describes a reward as the fresh item that it will become.</summary>
    internal sealed class EquipmentCalculateFromReward(RewardEquipment eq) : IStatParamsCalculate
    {
        /// <summary>
        /// A reward has no level or metadata of its own to rate, so a temporary level 1 item is
        /// built, with its metadata looked up by gear name. It serves only this calculation and is
        /// not added to the player's items.
        /// </summary>
        public StatParam[] Calculate() =>
            ItemParams(new Equipment { Id = eq.Id, Level = 1, Meta = Runtime.BattleModule.EquipmentMetaInfo(eq.GearName) });
    }

    internal sealed class SPPriceCalculator(params BaseOfferPrice?[] prices) : IStatParamsCalculate
    {
        /// <summary>
        /// Links each resource type to its parameter and fixes their order in the event. A type
        /// missing from this table is not reported as a price.
        /// </summary>
        private static readonly (string Name, ResourceType Type)[] ResourceParams =
        [
            (Param.energy_price, ResourceType.Energy),
            (Param.coins_price, ResourceType.Coin),
            (Param.gems_price, ResourceType.Gem),
            (Param.key_price, ResourceType.Key),
            (Param.eq_material_price, ResourceType.EquipmentReceipt),
            (Param.hero_materials_price, ResourceType.HeroReceipt),
            (Param.hero_stones_price, ResourceType.HeroStone),
        ];

        /// <summary>
        /// The resources are copied at construction, so later changes to the caller's sequence do
        /// not affect the price.
        /// </summary>
        public SPPriceCalculator(IEnumerable<BaseResource> resources)
            : this(new ResourceOfferPrice { Resources = [.. resources] })
        {
        }

        /// <summary>
        /// Several prices may produce the same name; Report then keeps the last one and does not
        /// add them up.
        /// </summary>
        public StatParam[] Calculate() => [.. prices.SelectMany(Describe)];

        /// <summary>
        /// For each listed type the first fitting resource is used: gem entries of 50 and 30 give a
        /// gems_price of 50. A candidate must be a Resource, except that equipment receipts count
        /// whatever their class. A null or unknown price gives no parameters.
        /// </summary>
        private static IEnumerable<StatParam> Describe(BaseOfferPrice? price) => price switch
        {
            AdvOfferPrice => [(Param.ad_price, 1)],
            FreeOfferPrice => [(Param.free_price, 1)],
            ResourceOfferPrice paid =>
                from param in ResourceParams
                let resource = paid.Resources.FirstOrDefault(candidate =>
                    candidate.Type == param.Type && candidate is Resource or { Type: ResourceType.EquipmentReceipt })
                where resource != null
                select new StatParam(param.Name, resource.Amount),
            _ => [],
        };
    }
}
