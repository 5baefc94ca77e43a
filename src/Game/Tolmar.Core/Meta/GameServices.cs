/*
 * Creates the meta-game modules in dependency order, wires them to each other and writes the
 * player state to local preferences. Init must run once before the modules are used: it loads the
 * balance tables, then InitServices builds the modules and hooks SaveState to pausing, the main
 * menu and reward claims. SaveState lets listeners add their data, stamps and stores the state,
 * then calls the cloud hook if there is one. Battle results also arrive here, to decide whether a
 * review request is due.
 */
using Platform;
using Services;
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tools;

/// <summary>Builds and owns the meta-game modules, and saves the player state at the moments that matter.</summary>
public sealed class GameServices
{
    public BalanceData balanceData = null!;
    public AdvModule advModule = null!;
    public ShopModule shopModule = null!;
    public ApplicationLifecycle applicationLifecycle = null!;
    public LevelLifecycle levelLifecycle = null!;
    public CurrencyModule currencyModule = null!;
    public CashierModule cashierModule = null!;
    public StatModule statModule = null!;
    public TriggersModule triggersModule = null!;
    public TutorialService tutorialService = null!;
    public SessionAbilityManager sessionAbilityManager = null!;
    public ConditionChecker conditionChecker = null!;
    public TrustedTimeService trustedTimeService = null!;
    public DailyRewardsModule dailyRewardsModule = null!;
    public StageRewardsModule stageRewardsModule = null!;
    public AchievementsModule achievementsModule = null!;
    public IdleRewardsModule idleRewardsModule = null!;
    public LuckySpinModule luckySpinModule = null!;
    public BattleStateSaveModule battleStateSaveModule = null!;
    public GameEventsModule gameEventsModule = null!;
    public MinigamesModule minigamesModule = null!;
    public ChestSlotsModule chestSlotsModule = null!;
    public Node? utilityGO;
    public Node? coinFXManagerGo;

    private static GameServices? m_instance;

    /// <summary>
    /// Null when there is no sync module or once it has ended; SaveState then stores locally only.
    /// </summary>
    private Action? syncInitHook;

    static GameServices() => Statics.OnReset(() => m_instance = null);

    /// <summary>Its modules are missing until <see cref="Init"/> has run.</summary>
    public static GameServices Instance => m_instance ??= new GameServices();

    /// <summary>
    /// Same object as Instance: neither property runs Init.
    /// </summary>
    public static GameServices InstanceNoInit => Instance;

    public bool InitDone { get; private set; }

    /// <summary>The last moment to put something into the player state. A listener's error is logged and the save goes on.</summary>
    public Channel BeforeSave { get; } = new();

    /// <summary>
    /// Rebuilds the modules on the current instance and keeps its balance data, so Init must have
    /// loaded that before.
    /// </summary>
    public static void RestartModules()
    {
        Instance.InitServices();
        GC.Collect();
    }

    /// <summary>
    /// Reads the field, not the property, so that no new instance is made just to be disposed. The
    /// next use of Instance creates one that needs Init again.
    /// </summary>
    public static void Dispose()
    {
        m_instance?.utilityGO?.Destroy();
        m_instance?.coinFXManagerGo?.Destroy();
        m_instance = null;
    }

    /// <summary>Counts the winning streak and says whether this is the moment to ask for a review.</summary>
    public static bool CanShowRateUs(PlayerState state, EconomyBalanceData economy, int lastTryLevel, bool win)
    {
        // Once the player has rated, the streak is no longer counted either.
        if (state.rateUsData.rateDone)
        {
            return false;
        }

        var rule = economy.rateUs;
        // Written to the state on each call, even when the answer is no; a single loss sets it
        // back to 0.
        var streak = state.rateUsData.successRowCounter = win ? state.rateUsData.successRowCounter + 1 : 0;
        var lastAsked = state.rateUsData.lastRateUsOnLevel;
        // Zero means never asked. With a delay of 10 and a last request at 4, level 12 is too
        // early (8 < 10) and level 14 is allowed.
        var askedRecently = lastAsked != 0 && lastTryLevel - lastAsked < rule.levelsDelayBetweenRateAsk;
        if (lastTryLevel < rule.canShowAfterLevel || askedRecently || streak < rule.winCountInRowToCanShow)
        {
            return false;
        }

        // A yes is recorded as a request at once, so call this only when the request will really
        // follow.
        state.rateUsData.lastRateUsOnLevel = lastTryLevel;
        return true;
    }

    public void Init()
    {
        if (InitDone)
        {
            return;
        }

        // Set before the work, so that a call to Init from within it returns at once.
        InitDone = true;
        balanceData = BalanceDataProvider.LoadBalanceData() ?? throw new InvalidOperationException("The design tables cannot be read");
        InitServices();
        InitCoinFXManager();
    }

    public void InitExtra() => InitCoinFXManager();

    /// <summary>The debug reset: erases the cloud copy and builds the modules anew, leaving the earlier ones alive.</summary>
    public void Reset()
    {
        Runtime.PlayerStateProvider.DataSyncModule?.Erase();
        RestartModules();
        m_instance = null;
        Instance.Init();
    }

    public void SaveState()
    {
        // Comes before serialising, so that what the listeners write is part of this save.
        Log.Guard(BeforeSave.Publish);
        var state = Runtime.PlayerState;

        // Were the stamp to follow a clock that is set back, the next start would take an older cloud copy for the newer one.
        var (now, last) = (TimeUtils.Now, state.miscData.stateTimeStamp);
        // With a last stamp of 1000 and a clock at 900 this stores 1001, so the stamp never goes
        // backwards.
        state.miscData.stateTimeStamp = now >= last ? now : last + 1;
        Outside.Prefs.SetString(Constants.Paths.PlayerStateKey, DataReader.Serialize(state, false));
        // Runs after the local write, so the new state is already stored when the hook is called.
        syncInitHook?.Invoke();
    }

    /// <summary>When a review is due it is asked for at the next start of the hub.</summary>
    public void CheckRateUs(bool win)
    {
        var state = Runtime.PlayerState;
        // The level passed here is the campaign's running section number, so the rule's level
        // limits are measured in sections, whichever mode was played.
        if (CanShowRateUs(state, balanceData.economyBalanceData, state.miscData.maxSection, win))
        {
            Runtime.EventService.Meta.MainMenuStart.Once(_ => GameScenes.OpenRateUSPopup());
        }
    }

    public string[] GetBoughtHeroes() =>
        [.. Runtime.GameSettings.supportedCharacters.Where(name => Runtime.BattleModule.CharacterById(name).IsOpen)];

    public Quality GetCharacterQuality(string name) => Runtime.BattleModule.CharacterMetaInfo(name).quality;

    // The order matters throughout: constructors subscribe to channels and read the modules built before them.
    private void InitServices()
    {
        var state = Runtime.PlayerState;
        state.statisticData.sessionId++;
        utilityGO = Node.Spawn("UtilityGO");
        applicationLifecycle = utilityGO.Add<ApplicationLifecycle>();
        // The value is ignored, so the state is saved both on leaving and on returning.
        applicationLifecycle.Subscribe(_ => SaveState());
        // Covers a pause after focus was already lost, when the merged value stays the same and
        // the subscription above is not called.
        applicationLifecycle.PausedWithoutFocus += SaveState;
        trustedTimeService = new TrustedTimeService();
        // Has to come before the level lifecycle, which takes the stat module made here.
        InitEconomy(state);

        levelLifecycle = utilityGO.Add<LevelLifecycle>();
        levelLifecycle.Init(statModule, balanceData);
        sessionAbilityManager = new SessionAbilityManager();
        InitShopModule();
        Runtime.EventService.Meta.MainMenuAwake.Subscribe(SaveState);
        _ = new NotificationsModule(applicationLifecycle, state);
        SubscribeOpenRateUs();
        triggersModule.LateInit();
        InitProgression(state);
        InitCloudUpload();

        gameEventsModule = new GameEventsModule(Runtime.GameSettings);
        minigamesModule = new MinigamesModule();
        // Built late because it takes the triggers, stat module and condition checker from the
        // earlier steps.
        tutorialService = new TutorialService(state, balanceData, triggersModule, applicationLifecycle, statModule, conditionChecker);
        chestSlotsModule = new ChestSlotsModule();
        Runtime.SoundsManager.AssignHostGO(utilityGO);
    }

    private void InitEconomy(PlayerState state)
    {
        var resources = Runtime.ResourceSettings;
        var economy = balanceData.economyBalanceData;
        currencyModule = new CurrencyModule(
            resources.coins, resources.gems, resources.keys, resources.energy, resources.heroReceipts, resources.receipts, resources.magicParts);
        triggersModule = new TriggersModule(balanceData);
        statModule = CreateStatModule(state);
        // The tutorial service is passed as a function because it does not exist yet, and its own
        // constructor takes this checker.
        conditionChecker = new ConditionChecker(economy, state, () => tutorialService);
        advModule = new AdvModule(state.economyData, economy, conditionChecker);
        // Comes last here, as it needs both the ad and the stat module.
        cashierModule = new CashierModule(AdsStats.IIAPService, advModule, statModule);
    }

    /// <summary>
    /// The getters are lambdas, so each figure is read when it is asked for. Most go through
    /// Runtime instead of the state parameter, and so follow a player state that is replaced later.
    /// </summary>
    private StatModule CreateStatModule(PlayerState state) => new(
        AdsStats.Stat,
        state,
        new StatModule.Getters(
            GetSoft: () => currencyModule.Currencies[Currency.Soft].Value,
            GetHard: () => currencyModule.Currencies[Currency.Hard].Value,
            GetEnergy: () => Runtime.ResourceSettings.energy.Value,
            GetReceipts: () => Runtime.PlayerState.resources.equipmentsReceipts.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value),
            GetHeroesStatData: () => [.. Runtime.PlayerState.heroes.Values.Select(hero => new HeroStatData(
                hero.name, hero.level, hero.rating, Runtime.PlayerState.resources.heroStones.GetValueOrDefault(hero.name)))],
            GetCurrentLevelIndex: () => Runtime.LevelSettingsProvider.Current.CurrentLevelIndex,
            GetCurrentHeroName: () => Runtime.PlayerState.character,
            GetAbName: () => ABProviderModule.AbGroupData.ExperimentName,
            GetAbCase: () => ABProviderModule.AbGroupData.ExperimentCase,
            GetSessionId: () => Runtime.PlayerState.statisticData.sessionId,
            IsUserFromMislead: () => Runtime.PlayerState.statisticData.installFromMislead),
        AdsStats.IIAPService);

    private void InitShopModule() => shopModule = new ShopModule();

    private void InitProgression(PlayerState state)
    {
        var settings = Runtime.GameSettings;
        var provider = Runtime.ConstantGameSettings.resourcesProvider;
        // One decider is shared by the achievements and the stage rewards.
        var busy = new UserBusyDecider();
        dailyRewardsModule = new DailyRewardsModule(
            settings, state, balanceData, conditionChecker, triggersModule, applicationLifecycle, statModule);
        achievementsModule = new AchievementsModule(state, balanceData, conditionChecker, provider, busy, triggersModule);
        idleRewardsModule = new IdleRewardsModule();
        luckySpinModule = new LuckySpinModule(settings, state);
        // Takes a function for the player state, so it can look up the current one at each use.
        // The level lifecycle and ability manager must already exist.
        battleStateSaveModule = new BattleStateSaveModule(() => Runtime.PlayerState, levelLifecycle, sessionAbilityManager, provider);
        stageRewardsModule = new StageRewardsModule(
            settings, state, balanceData, conditionChecker, triggersModule, busy, Runtime.PlayerStateProvider.DataSyncModule);
        // Saves on a claim, so that a granted reward does not wait for the next pause or menu
        // visit to be stored.
        achievementsModule.SubscribeAnyClaim(SaveState);
        dailyRewardsModule.SubscribeAnyClaim(SaveState);
    }

    // The sync module disposes its hooks when it ends, which stops the uploads.
    private void InitCloudUpload() =>
        syncInitHook = Runtime.PlayerStateProvider.DataSyncModule?.AddSyncHook(new Unsubcriber(() => syncInitHook = null));

    private void SubscribeOpenRateUs()
    {
        // Losses are reported too, because they are what ends the winning streak.
        Runtime.EventService.Battle.LevelSuccess.Subscribe(_ => CheckRateUs(true));
        Runtime.EventService.Battle.LevelFailed.Subscribe(_ => CheckRateUs(false));
    }

    private void InitCoinFXManager()
    {
        // Both Init and InitExtra come through here; the check keeps a living manager from being
        // doubled and lets a destroyed one be made again.
        if (coinFXManagerGo.IsAlive())
        {
            return;
        }

        // Spawned apart from the utility node, so RestartModules, which makes a new utility node,
        // leaves this one in place.
        coinFXManagerGo = Node.SpawnPersistent("CoinFXManager");
        coinFXManagerGo.Add<CoinFXManager>().Resolve(Runtime.ConstantGameSettings.resourcesProvider, CheckCanUseEnemy.Check);
    }
}
