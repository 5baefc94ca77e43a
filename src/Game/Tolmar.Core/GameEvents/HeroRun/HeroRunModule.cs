/*
 * Runs the timed event from its schedule to the start of each battle. A self-renewing timer
 * compares the saved record with the running event and, when a new one has begun, replaces the
 * record and deals heroes to the slots. IsEventActive then drives the slots and the restoring of
 * attempts, OnRoll links the slots to one another, and updateRewards makes the reward list follow
 * the record. Battles enter through GoBattle, and their outcome comes back through OnDead and the
 * reset methods.
 */
using Environment;
using Services;
using Tolmar.Domain;
using Utils;

/// <summary>
/// The rules of the hero run: a timed event in which three dealt heroes share a stock of attempts.
/// Every event gets a new saved record, so the record is always read afresh and never kept.
/// </summary>
public partial class HeroRunModule
{
    public const int SlotCount = 3;

    private const int MostDealingPasses = 100;

    private readonly GameSettings gs;
    private readonly CommonGameEventModel commonModel;
    private readonly Channel updateRewards = new();
    private IDisposable? scheduledRefresh;

    public HeroRunModule(GameSettings gameSettings, CommonGameEventModel schedule)
    {
        gs = gameSettings;
        commonModel = schedule;
        RewardsModule = new HeroRunRewardsModule(gs, updateRewards);
        // With no start times and no duration the module stays idle: it has no slots, timers or
        // subscriptions, and heroModels remains empty.
        if (MySettings is { EventStartTimes: null or [], HeroRunDuration: 0 })
        {
            return;
        }

        // Slots must exist before the first refresh, because starting an event builds the saved
        // slots from heroModels and deals into them.
        CreateSlots();

        // The first refresh must see the rewards that wait in an earlier event's record, or it would replace that record.
        updateRewards.Publish();
        ScheduleRefresh();
        // Read after the refresh, which may have replaced the record, and before the write-back is
        // subscribed, so the saved count is not overwritten with the default.
        EnergyCount.Value = MyData.energyCount;
        EnergyCount.Subscribe(count => MyData.energyCount = count, true);
        IsEventActive.Subscribe(OnActiveChanged, true);
        // An event may have started or ended while the application was in the background.
        GameServices.Instance.applicationLifecycle.OnResume(ScheduleRefresh);
        // A battle may have passed the last section, which ends the event for this player before
        // its time is over.
        Runtime.EventService.Battle.BeforeExitToMain.Subscribe(CheckActive);
    }

    public event Action<int>? OnSelectedHeroChange;
    public event Action? OnGameStart;
    public event Action? OnRevive;
    public event Action? OnRent;
    public event Action? OnHeroSetConfirm;

    /// <summary>Published after every roll of any slot.</summary>
    public Channel OnRoll { get; } = new();

    public HeroRunRewardsModule RewardsModule { get; }
    public List<HeroRunHeroModel> heroModels { get; } = [];

    /// <summary>The event runs and has not been completed.</summary>
    public ReactiveProperty<bool> IsEventActive { get; } = new();

    public HeroRunData MyData => Runtime.PlayerState.heroRunData;
    public GameSettings.HeroRunSettings MySettings => gs.data.heroRunSettings;
    public int SectionsPerEventWorld => MySettings.HeroRunSectionsPerEventWorld;
    public int MaxPossibleSections => SectionsPerEventWorld * Levels.Levels.Count();
    public int ComplexityBase => MyData.complexity;
    public int ComplexityLevel => MyData.currentWorld + 1;
    /// <summary>
    /// canReRoll is set when an event's record is created and cleared by the first battle, so this
    /// and ReRollAllAllowed are always opposites.
    /// </summary>
    public bool EventStarted => !MyData.canReRoll;
    public bool ReRollAllAllowed => MyData.canReRoll;
    public bool HasUnclaimedReward => RewardsModule.HasAnyUnclaimedReward;
    public bool IsAvailableByLevel => commonModel.IsAvailableByLevel;
    public TimeSpan TimeBeforeActive => commonModel.TimeBeforeActive;
    public TimeSpan TimeBeforeNextActive => commonModel.TimeBeforeNextActive;
    public TimeSpan TimeBeforeEnd => commonModel.TimeBeforeEnd;
    public DateTime EventStartTime => commonModel.StartTime;

    public bool HeroSetConfirmed
    {
        get => MyData.heroSetConfirmed;
        set => MyData.heroSetConfirmed = value;
    }

    /// <summary>
    /// An index outside 0 to 2 throws and leaves the record unchanged. Setting the same index again
    /// still raises the event.
    /// </summary>
    public int SelectedHeroIndex
    {
        get => MyData.heroSelectedIndex;
        set
        {
            MyData.heroSelectedIndex = value is >= 0 and < SlotCount ? value : throw new IndexOutOfRangeException($"No hero slot {value}");
            OnSelectedHeroChange?.Invoke(value);
        }
    }

    private static ILevelSettings Levels => Runtime.LevelSettingsProvider.Get(GameMode.HeroRun);
    private HeroRunHeroModel SelectedHero => heroModels[SelectedHeroIndex];
    private long EventStartStamp => (long)TimeUtils.GetStampFromTime(EventStartTime);

    /// <summary>The record belongs to the running event, or still has a reward to claim.</summary>
    private bool IsFresh => MyData.currentEventStartStamp == EventStartStamp || HasUnclaimedReward;

    /// <summary>The first look at the event page fixes the run's world by the player's progress at that moment.</summary>
    public void OnBrowseEvent()
    {
        if (!MyData.isEventSeen)
        {
            MyData.isEventSeen = true;
            // The world must be set before the rewards are rebuilt, since the list is filtered by
            // it.
            SetEventWorld();
            updateRewards.Publish();
        }
    }

    public void ConfirmHeroSet()
    {
        HeroSetConfirmed = true;
        OnHeroSetConfirm?.Invoke();
    }

    /// <summary>
    /// Re-rolls every slot in return for an ad, only until the first battle of the event. The
    /// callback gets false at once when that is over, and otherwise whether the ad was watched.
    /// </summary>
    public void ReRollAllIntent(Action<bool>? callback = null)
    {
        if (!ReRollAllAllowed)
        {
            callback?.Invoke(false);
            return;
        }

        GameServices.Instance.advModule.Show(AdvPlacement.heroRunReRoll, watched =>
        {
            if (watched)
            {
                MyData.statisticData.rerollAdvCount++;
                RollAllHeroes(isReRoll: true);
            }
            else
            {
                GameScenes.OpenGlobalMessage("Check internet connection").Forget();
            }

            callback?.Invoke(watched);
        });
    }

    /// <summary>
    /// The order decides which obstacle is named: with no attempts and a dead hero the answer is
    /// NoEnergy. The selected slot is looked at only once the event is known to be active.
    /// </summary>
    public GoBattleResult CanGoBattle() => new(
        !commonModel.IsActive ? GoBattleError.EventNotActive
        : EnergyCount.Value < 1 ? GoBattleError.NoEnergy
        : SelectedHero.IsAlive.Value && SelectedHero.IsHeroAllowed.Value ? GoBattleError.None
        : GoBattleError.SelectedHeroUnavailable);

    /// <summary>
    /// The attempt is spent, and re-rolling closed, as the battle starts, whatever its outcome.
    /// Loading the level is not awaited, so success means only that the battle was allowed to
    /// start.
    /// </summary>
    public GoBattleResult GoBattle()
    {
        var result = CanGoBattle();
        if (result.IsSuccess)
        {
            SpentEnergy();
            MyData.canReRoll = false;
            OnGameStart?.Invoke();
            Levels.PlayWorld().Forget();
        }

        return result;
    }

    public void OnDead() => SelectedHero.OnDead();

    /// <summary>A rent lasts for one battle.</summary>
    public void ResetRentedHero()
    {
        // An idle module has no slots, and SelectedHero would fail on the empty list.
        if (heroModels.Count > 0 && SelectedHero.IsRented)
        {
            SelectedHero.IsRented = false;
        }
    }

    public void ResetBattleState()
    {
        if (MyData.heroRunBattleStateData is { } battle)
        {
            battle.hasUnfinishedProgress = false;
            battle.hpCount = 0;
        }

        ResetRentedHero();
    }

    /// <summary>
    /// Fills the saved list up to three items and keeps those already there: with one saved slot,
    /// two are added.
    /// </summary>
    private void CreateSlots()
    {
        var saved = MyData.heroRunHeroDatas ??= [];
        foreach (var slot in Enumerable.Range(0, SlotCount))
        {
            if (saved.Count <= slot)
            {
                saved.Add(new HeroRunHeroData());
            }

            // The two events are wrapped in lambdas because they have no handlers yet; the lambdas
            // find those present at the time of the call. The pool and the re-roll rule are
            // likewise evaluated on use, when all slots exist.
            heroModels.Add(new HeroRunHeroModel(
                gs, slot, OnRoll, () => OnRevive?.Invoke(), () => OnRent?.Invoke(), ReRollPool, () => IsReRollAllowed(slot), IsEventActive));
        }
    }

    /// <summary>
    /// Passing every section ends the event early: with 10 sections in each of 4 levels, a
    /// maxSection of 40 makes it inactive even while the schedule still runs.
    /// </summary>
    private void CheckActive() => IsEventActive.Value = commonModel.IsActive && MyData.maxSection < MaxPossibleSections;

    /// <summary>
    /// Brings the record up to date, then waits for the end of the running event or the next start,
    /// whichever comes first. Each firing sets the next timer, and disposing the old one keeps
    /// calls from resume or the main menu from adding more.
    /// </summary>
    private void ScheduleRefresh()
    {
        RefreshEvent();
        scheduledRefresh?.Dispose();

        // In the very millisecond of its start an event is neither running nor next, so the timer fires 1 ms later.
        var wait = commonModel.IsActive && TimeBeforeEnd < TimeBeforeNextActive ? TimeBeforeEnd : TimeBeforeNextActive;
        var startsNow = commonModel.EventStartDates.Contains(TimeUtils.NowDateTime);
        scheduledRefresh = Scheduler.AfterRealtime((startsNow ? 0 : wait.TotalMilliseconds) + 1, ScheduleRefresh);
    }

    private void RefreshEvent()
    {
        // Done before the early return, so IsEventActive follows the schedule even when the record
        // stays.
        CheckActive();
        if (!commonModel.IsActive || IsFresh)
        {
            return;
        }

        // A battle writes its progress and its hero's death into the record, so it must end under the one that it began with.
        if (Runtime.InBattleNow)
        {
            Runtime.EventService.Meta.MainMenuAwake.Once(ScheduleRefresh);
        }
        else
        {
            StartEvent();
        }
    }

    private void StartEvent()
    {
        // The new record goes in first, because all the steps below read and write through it.
        Runtime.PlayerState.heroRunData = new HeroRunData
        {
            energyCount = MySettings.HeroRunAttemptsInitial,
            currentEventStartStamp = EventStartStamp,
            heroRunHeroDatas = [.. heroModels.Select(_ => new HeroRunHeroData { isAlive = true })],
            lastAddEnergyTime = TimeUtils.Now,
            canReRoll = true,
            heroRunBattleStateData = new HeroRunBattleStateData(),
            statisticData = new HeroRunStatisticData { heroesSkipped = [], firstHeroesRollResult = [] },
        };
        // The property still holds the count from the last event, and the attempts scheduled below
        // are computed from it.
        EnergyCount.Value = MyData.energyCount;
        SetEventWorld();
        // The new record has no sections passed, so an event that the player completed last time
        // becomes active again here.
        CheckActive();
        ScheduleCheckEnergy();
        RollAllHeroes(isReRoll: false);
        MyData.statisticData.firstHeroesRollResult!.AddRange(StatModule.FormatHeroesNames(heroModels.Select(hero => hero.HeroName.Value!)));
        updateRewards.Publish();
    }

    /// <summary>
    /// Takes the world after the last one reached, but no higher than the reward rows go: with
    /// last_world at 6 and rows up to world 5 the result is 5. The appended 1 keeps Max from
    /// failing when there are no rows.
    /// </summary>
    private void SetEventWorld()
    {
        var lastWorld = gs.data.heroRunRewardsSettings.Rewards.Select(row => row.MaxWorld).Append(1).Max();
        MyData.complexity = Math.Clamp(Runtime.PlayerState.level.last_world + 1, 1, lastWorld);
    }

    /// <summary>Deals until a slot holds a hero that may fight, and selects the last such slot.</summary>
    private void RollAllHeroes(bool isReRoll)
    {
        var chosen = -1;
        for (var pass = 0; pass < MostDealingPasses && chosen < 0; pass++)
        {
            chosen = ReRollAction(isReRoll);
        }

        // If no pass dealt a usable hero, the selection stays as it was.
        if (chosen >= 0)
        {
            SelectedHeroIndex = chosen;
        }

        // Once set it stays set for this record; the first deal does not set it.
        MyData.reRollAllDone |= isReRoll;
    }

    /// <summary>
    /// Each slot asks for the pool just before its own roll, so it leaves out names already dealt
    /// in this pass. Returns -1 if no slot got a hero that may fight.
    /// </summary>
    private int ReRollAction(bool isReRoll)
    {
        heroModels.ForEach(hero => hero.MakeRoll(isReRoll, ReRollPool()));
        return heroModels.FindLastIndex(hero => hero.IsHeroAllowed.Value);
    }

    /// <summary>
    /// Offers the names that no slot shows now: with 10 supported heroes and 3 different ones
    /// shown, 7 remain. If every name is shown, the whole list is used, so duplicates become
    /// possible.
    /// </summary>
    private string[] ReRollPool()
    {
        string[] undealt = [.. gs.supportedCharacters.Where(name => !heroModels.Exists(hero => hero.HeroName.Value == name))];
        return undealt.Length > 0 ? undealt : gs.supportedCharacters;
    }

    /// <summary>The last hero that may fight can't be rolled away.</summary>
    private bool IsReRollAllowed(int slot) => heroModels.Where((_, index) => index != slot).Any(hero => hero.IsHeroAllowed.Value);
}
