/*
 * Gives static access to the services record, and through it to the objects of a running battle.
 * The service accessors read the one services field through CurrentServices, which throws while
 * the field is null, that is before CreateServices and after Dispose. As changes replace the
 * record, reading an accessor again gives the current value. ExecuteAfterInit lets code run
 * without knowing whether the services exist yet. The loot overlay is kept apart from the record
 * and registers itself with the methods at the end.
 */
using AbilitySystemNextGen;
using Environment;
using Environment.Sounds;
using Environment.UnconventionalResources;
using Services.IGFeature;
using Services.KeysCollection;
using Services.StateModule;
using Services.Stats;
using Tolmar.AbilityDrop;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Conditions;
using Tolmar.RewardSystem;
using Tools;
using UI.Main;

namespace Services;

/// <summary>The locator of the game-wide services and, during a battle, of the battle scene's objects.</summary>
public static partial class Runtime
{
    /// <summary>
    /// Null means not created. Writers store a whole new record made with a with expression and
    /// never alter the old one.
    /// </summary>
    private static Services? services;
    /// <summary>
    /// Null while no overlay is registered; the hide and show methods then do nothing. Dispose
    /// leaves it alone, since it is not part of the record.
    /// </summary>
    private static LootReceiveAnimated? registeredLootReceiveAnimated;

    /// <summary>
    /// A static constructor runs before the first use of the class, so the callback is registered
    /// before any of this state can be set. It covers all the stored static state of the class, in
    /// its other parts too; a new static field needs a line here.
    /// </summary>
    static Runtime() => Statics.OnReset(() =>
    {
        services = null;
        registeredLootReceiveAnimated = null;
        onAfterInit = null;
        CalculateBattleMapInput = null;
        CurrentBattleSceneName = "";
    });

    /// <summary>
    /// Handlers stay subscribed after the event is raised, so services created again after Dispose
    /// run them once more.
    /// </summary>
    public static event Action? onAfterInit;

    public static bool IsCreated => services != null;

    public static Services CurrentServices => services ?? throw new InvalidOperationException("Runtime service not created");

    public static ConstantGameSettings ConstantGameSettings => CurrentServices.ConstantGameSettings;

    public static ResourceSettings ResourceSettings => ConstantGameSettings.resourceSettings;

    public static GameSettings GameSettings => CurrentServices.GameSettings;

    public static EventService EventService => CurrentServices.EventService;

    public static IAbilityEnvironment AbilityEnvironment => CurrentServices.AbilityEnvironment;

    /// <summary>
    /// Null when the latest scene load found none, but it still throws while there are no services.
    /// </summary>
    public static PerformanceAnalytics? PerformanceAnalytics => CurrentServices.PerformanceAnalytics;

    public static UnconventionalResourcesSettings UnconventionalResources => CurrentServices.UnconventionalResources;

    public static PlayerState PlayerState => CurrentServices.PlayerState;

    public static ProfileData ProfileData => CurrentServices.ProfileData;

    public static LeaderboardData LeaderboardData => CurrentServices.LeaderboardData;

    public static SOContext Context => CurrentServices.Context;

    public static PlayerStateProvider PlayerStateProvider => CurrentServices.PlayerStateProvider;

    public static LevelSettingsProvider LevelSettingsProvider => CurrentServices.LevelSettingsProvider;

    public static SoundsManager SoundsManager => CurrentServices.SoundsManager;

    public static RewardModule RewardModule => CurrentServices.RewardModule;

    public static StateStorage StateStorage => CurrentServices.StateStorage;

    public static KeysCollectionModule KeysCollectionModule => CurrentServices.KeysCollectionModule;

    public static StatisticsModule Statistics => CurrentServices.StatisticsModule;

    public static AbilityDropModule AbilityDrop => CurrentServices.AbilityDropModule;

    public static IGFeatureModule IGFeatureModule => CurrentServices.IGFeatureModule;

    public static ConditionModule ConditionModule => CurrentServices.ConditionModule;

    public static IGamePlayProgress GamePlayProgress => CurrentServices.GamePlayProgress;

    public static BattleModule BattleModule => CurrentServices.BattleModule;

    public static ReactiveState ReactiveState => CurrentServices.ReactiveState;

    public static AllStateActions StateActions => CurrentServices.AllStateActions;

    /// <summary>
    /// Throws instead of returning false when the services do not exist, so code that may run that
    /// early has to ask IsCreated first.
    /// </summary>
    public static bool InBattleNow => CurrentServices.DynamicOnBattle != null;

    /// <summary>
    /// Test InBattleNow first in code that also runs outside a battle.
    /// </summary>
    public static DynamicOnBattle OnBattle =>
        CurrentServices.DynamicOnBattle ?? throw new InvalidOperationException("Call none battle scene services");

    /// <summary>Services built earlier keep the state they were given.</summary>
    public static void SetPlayerState(PlayerState playerState) => services = CurrentServices with { PlayerState = playerState };

    /// <summary>
    /// Afterwards the accessors throw and scene loads are ignored until CreateServices builds a new
    /// set.
    /// </summary>
    public static void Dispose() => services = null;

    /// <summary>
    /// Needs no services, so it can supply the state that CreateServices asks for.
    /// </summary>
    public static PlayerState LoadPlayerData()
    {
        // Null or empty text counts as no save and gives a new state. Text that deserialises to
        // null throws instead, so that a bad save is not taken for a new player.
        var raw = RawDataProvider.GetRawPlayerState();
        return string.IsNullOrEmpty(raw)
            ? new PlayerState()
            : DataReader.Deserialize<PlayerState>(raw) ?? throw new FormatException("The saved player state is not an object");
    }

    public static void ExecuteAfterInit(Action action)
    {
        // A call made from inside an onAfterInit handler also takes this branch, because services
        // is already set by then.
        if (IsCreated)
        {
            action();
        }
        else
        {
            onAfterInit += action;
        }
    }

    /// <summary>
    /// Holds one overlay at a time; a later registration replaces the earlier one.
    /// </summary>
    public static void RegisterLootReciever(LootReceiveAnimated overlay) => registeredLootReceiveAnimated = overlay;

    public static void UnregisterLootReciever(LootReceiveAnimated overlay) => registeredLootReceiveAnimated = null;

    /// <summary>Hides the hub's loot overlay if it is showing, and returns the action that brings it back.</summary>
    public static Action HideLootReceiveAnimatedIfNeed()
    {
        // Fails both when nothing is registered and when the overlay is already hidden. The empty
        // action lets the caller store the result without a check, and keeps a hidden overlay from
        // being shown on restore.
        if (registeredLootReceiveAnimated is not { IsVisible: true } overlay)
        {
            return () => { };
        }

        overlay.Hide();
        // Reads the field when it runs instead of holding on to overlay: if another one has
        // registered by then, that one is shown, and if none is left, nothing happens.
        return () => registeredLootReceiveAnimated?.Show();
    }

    public static void HideKeysReceiverIfNeeded() => registeredLootReceiveAnimated?.HideKeysGroup();

    public static void ShowKeysReceiverIfNeeded() => registeredLootReceiveAnimated?.ShowKeysGroup();
}
