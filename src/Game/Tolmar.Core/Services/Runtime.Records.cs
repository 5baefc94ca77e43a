/*
 * Declares the data that the locator hands out. Build creates the Services record, and later
 * changes store a modified copy in the services field. Its DynamicOnBattle part is filled when a
 * battle scene loads and set back to null when that scene unloads. BattleMapInput carries the map
 * source, pipeline and completion view into that part, either from CalculateBattleMapInput or from
 * the testing defaults.
 */
using AbilitySystemNextGen;
using Data.StateActions;
using Ecs;
using Environment;
using Environment.Arena;
using Environment.Sounds;
using Environment.UnconventionalResources;
using Level;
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
using UI;
using UI.Battle;

namespace Services;

public static partial class Runtime
{
    /// <summary>The game-wide services. A change stores a new record, so a kept one is a snapshot.</summary>
    public sealed record Services
    {
        /// <summary>
        /// A required member must be set in Build's initialiser or the code does not compile. Only
        /// what becomes known after Build is left optional, so mark a new service required if Build
        /// can create it.
        /// </summary>
        public required ConstantGameSettings ConstantGameSettings { get; init; }
        public required BrennwickEnvironment AbilityEnvironment { get; init; }
        public required EventService EventService { get; init; }
        /// <summary>
        /// Null outside a battle. InBattleNow tests it, and OnBattle throws while it is null.
        /// </summary>
        public DynamicOnBattle? DynamicOnBattle { get; init; }
        /// <summary>
        /// Looked up again at each scene load once the services exist, so it belongs to the latest
        /// load and is null when nothing was found.
        /// </summary>
        public PerformanceAnalytics? PerformanceAnalytics { get; init; }
        public required UnconventionalResourcesSettings UnconventionalResources { get; init; }
        public required PlayerState PlayerState { get; init; }
        public required GameSettings GameSettings { get; init; }
        public required ProfileData ProfileData { get; init; }
        public required LeaderboardData LeaderboardData { get; init; }
        /// <summary>
        /// Lives as long as the game-wide services, unlike the Context in DynamicOnBattle, which is
        /// disposed when its battle ends. Work that must outlast a battle belongs on this one.
        /// </summary>
        public required SOContext Context { get; init; }

        /// <summary>Built last, because it reads the other services.</summary>
        public PlayerStateProvider PlayerStateProvider { get; init; } = null!;

        public required LevelSettingsProvider LevelSettingsProvider { get; init; }
        public required SoundsManager SoundsManager { get; init; }
        public required RewardModule RewardModule { get; init; }
        public required StateStorage StateStorage { get; init; }
        public required KeysCollectionModule KeysCollectionModule { get; init; }
        public required StatisticsModule StatisticsModule { get; init; }
        public required AbilityDropModule AbilityDropModule { get; init; }
        public required IGFeatureModule IGFeatureModule { get; init; }
        public required ConditionModule ConditionModule { get; init; }
        /// <summary>
        /// The same instance that Build gave to the AbilityDropModule, so both see the same
        /// progress.
        /// </summary>
        public required IGamePlayProgress GamePlayProgress { get; init; }
        public required BattleModule BattleModule { get; init; }
        public required ReactiveState ReactiveState { get; init; }
        public required AllStateActions AllStateActions { get; init; }
    }

    /// <summary>The only writers of resources, equipment, heroes and rewards.</summary>
    public readonly record struct AllStateActions(
        ResourceAction ResourceAction,
        EquipmentActions EquipmentActions,
        CharacterActions CharacterActions,
        RewardActions RewardActions);

    /// <summary>The objects of the loaded battle scene. Replaced at every battle, so never keep it.</summary>
    public sealed record DynamicOnBattle(
        CircleOnTerrainController CircleOnTerrainController,
        FakeShadowController FakeShadowController,
        AbilityContextController AbilityContextController,
        LevelController LevelController,
        LevelCompleteController LevelCompleteController,
        DropController DropController,
        AbilityDropBlackList AbilityDropBlackList,
        ActiveAbilityExecutor ActiveAbilityExecutor,
        SOContext Context,
        GameObjectsFactory GameObjectsFactory,
        EcsStartup EcsStartup,
        IMapSource MapSource,
        IMapPipeline MapPipeline,
        ILevelCompleteView LevelCompleteView,
        OnLevelResourceReceiver OnLevelResourceReceiver);

    /// <summary>Which level the next battle scene builds, how it builds it, and how its end is shown.</summary>
    public sealed class BattleMapInput
    {
        /// <summary>
        /// Whoever creates the input must set all three fields. They are copied into
        /// DynamicOnBattle without a check, so a missing one fails only where it is first used.
        /// </summary>
        public IMapSource MapSource = null!;
        /// <summary>
        /// The battle takes over the pipeline and the view: UnloadScene disposes both, so pass
        /// instances that nobody needs afterwards. The map source is not disposed there.
        /// </summary>
        public IMapPipeline MapPipeline = null!;
        public ILevelCompleteView LevelCompleteView = null!;
    }
}
