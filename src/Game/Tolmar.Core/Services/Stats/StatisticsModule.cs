using AdsStatsInternal;
using Tolmar.Battle;

namespace Services.Stats;

/// <summary>Builds analytics events from parameter calculators, and keeps the few counts that only analytics need.</summary>
public sealed partial class StatisticsModule
{
    private int playCountInSession;
    private float? timeOnStartLoadWorld;

    public StatisticsModule(EventService events) => events.Battle.LevelLoaded.Subscribe(() => playCountInSession++);

    /// <summary>Gives some of an event's parameters. It is asked when the event is built, not when it is made.</summary>
    public interface IStatParamsCalculate
    {
        StatParam[] Calculate();

        /// <summary>Further events to report right after the current one.</summary>
        (string EventName, IStatParamsCalculate[] Calculators)[] SideEvents() => [];
    }

    public bool IsFirstPlayInSession => playCountInSession < 2;

    private static StatisticData statisticData => Runtime.PlayerState.statisticData;

    /// <summary>The item's attack or defence rating for the current hero.</summary>
    public static int PowerRating(Equipment item)
    {
        var rules = Runtime.BattleModule;
        var hero = rules.CharacterService.CurrentCharacterStream.Value;
        return rules.EntityStatService.DefineEquipmentRateType(item) switch
        {
            EquipmentRateType.Attack => rules.EquipmentAttackRate(hero, item),
            EquipmentRateType.Defence => rules.EquipmentDefenseRate(hero, item),
            _ => 0,
        };
    }

    public void AfterInitialization() => UpdateGameDay();

    /// <summary>On how many local dates the game has been played.</summary>
    public int GetGameDay()
    {
        UpdateGameDay();
        return statisticData.amountGameDay;
    }

    public void rememberChestPrice(int slot, int keys) => ChestSlot(slot).keys = keys;

    public int remindChestPrice(int slot) => statisticData.ChestSlots.GetValueOrDefault(slot)?.keys ?? 0;

    public void rememberChestTimeBeginOpening(int slot, double stamp) => ChestSlot(slot).beginOpening = stamp;

    public double remindChestTimeBeginOpening(int slot) => statisticData.ChestSlots.GetValueOrDefault(slot)?.beginOpening ?? 0;

    public void StartTrackWorldLoad() => timeOnStartLoadWorld = Time.RealElapsed;

    public void ReportWorldLoad()
    {
        if (timeOnStartLoadWorld is { } start)
        {
            GameServices.Instance.statModule.ReportLoadingTime("levelload_startbutton", TimeSpan.FromSeconds(Time.RealElapsed - start));
            timeOnStartLoadWorld = null;
        }
    }

    /// <summary>
    /// A repeated parameter keeps its first position and takes its last value. A failure is logged and costs the event,
    /// never the caller.
    /// </summary>
    internal static void Report(string eventName, params IStatParamsCalculate[] calculators)
    {
        try
        {
            var merged = new OrderedDictionary<string, StatParam>();
            foreach (var param in calculators.SelectMany(calculator => calculator.Calculate()))
            {
                merged[param.Name] = param;
            }

            AdsStats.Stat.ReportAll(eventName, merged.Values);
            foreach (var (sideEvent, sideCalculators) in calculators.SelectMany(calculator => calculator.SideEvents()))
            {
                Report(sideEvent, sideCalculators);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static ChestSlotsData ChestSlot(int slot) =>
        statisticData.ChestSlots.TryGetValue(slot, out var data) ? data : statisticData.ChestSlots[slot] = new ChestSlotsData();

    private static void UpdateGameDay()
    {
        var today = Clock.LocalNow.Date;
        if (TimeUtils.isTimeTrusted && statisticData.lastGameDay != today)
        {
            statisticData.amountGameDay++;
            statisticData.lastGameDay = today;
        }
    }
}
