/*
 * Builds the record of game-wide services and the reward module that goes into it. CreateServices
 * checks its arguments, stores what Build returns in the shared services field, then instantiates
 * the loading objects, adds the PlayerStateProvider and raises onAfterInit, in that order. Build
 * makes the shared instances first and hands the same ones to the modules that need them.
 * CreateRewardModule works from its two settings arguments alone and does not read the services
 * field itself, so it can be called before CreateServices, which takes its result.
 */
using AbilitySystemNextGen;
using Data.StateActions;
using Environment;
using Environment.Sounds;
using Environment.UnconventionalResources;
using ModuleImplementations.Battle;
using ModuleImplementations.SharedLatestModules.SettingsModule;
using Services.IGFeature;
using Services.KeysCollection;
using Services.SharedImplementations;
using Services.StateModule;
using Services.Stats;
using Tolmar.AbilityDrop;
using Tolmar.Battle;
using Tolmar.Conditions;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tools;

namespace Services;

public static partial class Runtime
{
    /// <summary>Builds the services once; a later call returns them as they are.</summary>
    public static Services CreateServices(
        ConstantGameSettings? constantSettings,
        GameSettings? gameSettings,
        PlayerState? playerState,
        ReactiveState reactiveState,
        BalanceData balanceData,
        RewardModule rewardModule,
        StateStorage stateStorage,
        SOContext context)
    {
        // A repeated call ignores its arguments, even null ones, and does not raise onAfterInit
        // again. Dispose has to clear the field before a new set can be built.
        if (services != null)
        {
            return services;
        }

        // The null checks run before Build does, so a missing argument leaves services null and a
        // later call can try again.
        services = Build(
            constantSettings ?? throw new InvalidOperationException("Can not init runtime without ConstantGameSettings"),
            gameSettings ?? throw new InvalidOperationException("Can not init runtime without GameSettings"),
            playerState ?? throw new InvalidOperationException("Can not init runtime without PlayerState"),
            reactiveState,
            rewardModule,
            stateStorage,
            context);

        // From here on the accessors work, and what follows relies on them.
        constantSettings.wwiseLoading?.Instantiate().KeepAcrossScenes();
        // Unlike wwiseLoading above, which may be left out, loadingUI must be set in the settings.
        constantSettings.loadingUI.Node.Instantiate().KeepAcrossScenes();
        var stateProvider = new PlayerStateProvider(balanceData);
        // The copy replaces the stored record. A record taken from CurrentServices before this
        // line keeps a null PlayerStateProvider.
        services = services with { PlayerStateProvider = stateProvider };
        // Handlers run before the caller gets the record. The field is read again for the return,
        // so a change that a handler makes through SetPlayerState is in the result.
        onAfterInit?.Invoke();
        return services;
    }

    public static RewardModule CreateRewardModule(GameSettings gameSettings, ConstantGameSettings constantSettings)
    {
        var config = constantSettings.battleConfig;
        // Goes by the supported names, so a configured character that is not supported is left
        // out. A supported name must match a configured one exactly, case included, or this
        // throws; a name listed twice makes ToDictionary throw.
        var characters = gameSettings.supportedCharacters.ToDictionary(
            name => name,
            name => config.characters.FirstOrDefault(character => character.Name == name)?.quality
                ?? throw new InvalidOperationException("Character in battle configuration not found"));
        // Keys are lower-cased, so a lookup must lower-case its name too. Names that differ only
        // in case collide: "Bow" and "bow" both become "bow", and ToDictionary throws.
        var equipments = config.equipments.ToDictionary(item => item.Name.ToLowerInvariant(), item => (item.quality, item.equipmentType));
        return new RewardModule(
            new DefaultLocalizationManager(),
            new DefaultHaptic(),
            new UISoundManager(),
            new QualityColorSettingsProvider(),
            new RewardVisualAttributesProvider(),
            new RewardResourceController(),
            characters,
            equipments,
            new SettingsProvider(gameSettings, constantSettings));
    }

    // The order matters, in the initialiser too: constructors subscribe to channels, and listeners run in subscription order.
    private static Services Build(
        ConstantGameSettings constants,
        GameSettings settings,
        PlayerState state,
        ReactiveState reactive,
        RewardModule rewardModule,
        StateStorage storage,
        SOContext context)
    {
        // Comes first because the sounds, progress, encounters and statistics below are all built
        // on this one instance.
        var events = new EventService();
        var sounds = new SoundsManager(constants.soundConfig, events, state);
        // The hard mode flag is read once, here, when the services are built.
        var levels = new LevelSettingsProvider(settings, state.hardMode.active ? GameMode.Hard : GameMode.Default);
        var keys = new KeysCollectionModule(constants.resourceSettings.keys, settings, state);
        var progress = new GamePlayProgress(events);
        var abilityDrop = new AbilityDropModule(settings.data.abilityDropSettings, progress, new AbilityDropCheck());
        var encounters = new IGFeatureModule(settings, events);
        var battleState = new BattleReactiveState(
            reactive.CharacterStream,
            reactive.SelectedCharacterStream,
            reactive.EquipmentsStream,
            reactive.EquipmentSlotsStream,
            reactive.ResourcesStream);
        // One instance serves both the record and EquipmentActions, so resource changes made by
        // either go through the same object.
        var resourceAction = new ResourceAction(state, reactive, storage);
        // DynamicOnBattle and PerformanceAnalytics are left null for the scene loading to fill,
        // and PlayerStateProvider for CreateServices.
        return new Services
        {
            AllStateActions = new AllStateActions(
                resourceAction,
                new EquipmentActions(state, reactive, resourceAction),
                new CharacterActions(state, reactive),
                new RewardActions(state, reactive, storage)),
            BattleModule = new BattleModule(constants.battleConfig, settings.data.battleModuleSettings, battleState),
            AbilityEnvironment = new BrennwickEnvironment(),
            ProfileData = new ProfileData(),
            LeaderboardData = new LeaderboardData(),
            UnconventionalResources = new UnconventionalResourcesSettings(settings, constants.gameObjects),
            StatisticsModule = new StatisticsModule(events),
            ConditionModule = new ConditionModule(),
            EventService = events,
            SoundsManager = sounds,
            LevelSettingsProvider = levels,
            KeysCollectionModule = keys,
            GamePlayProgress = progress,
            AbilityDropModule = abilityDrop,
            IGFeatureModule = encounters,
            ConstantGameSettings = constants,
            GameSettings = settings,
            PlayerState = state,
            ReactiveState = reactive,
            RewardModule = rewardModule,
            StateStorage = storage,
            Context = context,
        };
    }
}
