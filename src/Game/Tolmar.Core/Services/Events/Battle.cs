/*
 * Groups the events of a fight, from spawning and hits to section changes, pickups and revival, as
 * channels that any system can publish to or subscribe to. EventService holds the one instance and
 * links the generic death channels to the typed ones. Publishing runs the ordinary listeners at
 * once, in order, and then the one-shots. With a payload, an ordinary listener's error is logged
 * and ends that round of ordinary listeners; without one, it reaches the publisher.
 */
using AbilitySystemNextGen;
using AI.Actions;
using Combat;
using Environment.Arena;
using Environment.Sounds;
using Level;
using Player;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;

namespace Services;

/// <summary>The channels of a battle.</summary>
public sealed class Battle
{
    public readonly Channel<EnemyActor> Spawn = new();
    public readonly Channel<EnemySpawnData> EnemyVisible = new();
    public readonly Channel<EnemyActor> EnemyEnabled = new();
    public readonly Channel<EnemyActor> EnemyDisabled = new();
    /// <summary>
    /// EventService publishes this in answer to GenericDieEnemy, passing the EnemyActor found on
    /// the dead combatant's node. Raising the generic channel is therefore enough; raising both
    /// would announce the death twice.
    /// </summary>
    public readonly Channel<EnemyActor> EnemyDie = new();
    public readonly Channel<HitData> EnemyHit = new();
    public readonly Channel<HPDeltaEventData> EnemyHPDelta = new();
    public readonly Channel<EnemyActor> EnemyRunStart = new();
    public readonly Channel<EnemyActor> EnemyRunEnd = new();
    public readonly Channel<AttackStartEventData> EnemyAttackStart = new();
    public readonly Channel<EnemyActor> EnemyJumpStart = new();
    public readonly Channel<EnemyActor> EnemyJumpEnd = new();
    public readonly Channel<EnemyActor> EnemyTeleportStart = new();
    public readonly Channel<EnemyActor> EnemyTeleportEnd = new();

    /// <summary>
    /// Follows GenericDiePlayer in the same way as EnemyDie follows GenericDieEnemy.
    /// </summary>
    public readonly Channel<PlayerActor> PlayerDie = new();
    public readonly Channel<HitData> PlayerHit = new();
    public readonly Channel<HPDeltaEventData> PlayerHPDelta = new();

    /// <summary>
    /// Has no payload, so an error in a listener stops the ones behind it and surfaces in the code
    /// that publishes.
    /// </summary>
    public readonly Channel LevelSceneLoaded = new();

    /// <summary>The map is set up; its first section is about to be activated.</summary>
    public readonly Channel LevelLoaded = new();

    /// <summary>
    /// Shares its payload type with LevelFailed, so a listener that handles both outcomes with one
    /// method must learn from the channel which one it was.
    /// </summary>
    public readonly Channel<LevelCompleteData> LevelSuccess = new();

    /// <summary>A loss or a quit.</summary>
    public readonly Channel<LevelCompleteData> LevelFailed = new();

    public readonly Channel<SectionData> SectionChanged = new();
    public readonly Channel<SectionData> SectionWaveChanged = new();

    /// <summary>At the end of a level this comes before <see cref="LevelSuccess"/> or <see cref="LevelFailed"/>.</summary>
    public readonly Channel<SectionResult, SectionData> SectionEnded = new();

    public readonly Channel<EnemyActor> BossSectionStart = new();
    public readonly Channel BossSectionSuccess = new();
    public readonly Channel<SectionData> BeforeSectionChanged = new();
    public readonly Channel<SectionData> SectionClean = new();

    /// <summary>
    /// Collision, emission and round emission carry the same payload type; the channel alone says
    /// which of them happened.
    /// </summary>
    public readonly Channel<BulletEventData> BulletCollision = new();
    public readonly Channel<BulletEventData> BulletEmission = new();
    public readonly Channel<StepSoundEventData> Step = new();
    public readonly Channel<AbilityEventData> AbilityExecuted = new();
    public readonly Channel<AbilityEventData> AbilityFinished = new();

    /// <summary>Carries the id of the shield's ability.</summary>
    public readonly Channel<string> ShieldCollision = new();

    public readonly Channel<Node> CoinsDrop = new();
    public readonly Channel CoinsCollect = new();
    public readonly Channel<Node> SectionGatesToggle = new();
    public readonly Channel<BulletEventData> BulletRoundEmission = new();
    public readonly Channel<AbilityPickedUpEventData> AbilityPickedUp = new();
    public readonly Channel<EquipmentMetaInfo> GearPickedUp = new();
    public readonly Channel<EquipmentType> ReceiptPickedUp = new();
    /// <summary>
    /// Carries the whole offer besides the pick, so a listener can also see what was turned down.
    /// </summary>
    public readonly Channel<ChoiceAbilitySelectedData> ChoiceAbilitySelected = new();
    public readonly Channel<RewardData, bool> LuckySpin = new();
    public readonly Channel<RewardData> LevelDrop = new();

    /// <summary>Handled through a queue, so that offers raised together are shown one after another.</summary>
    public readonly Channel<InGameEventData> InGameInterruptions = new();

    /// <summary>
    /// These four channels pass just the obstacle, so what it should do is told by the channel and
    /// not by the payload.
    /// </summary>
    public readonly Channel<InteractiveObstacle> InteractiveObstaclePlay = new();
    public readonly Channel<InteractiveObstacle> InteractiveObstacleStop = new();
    public readonly Channel<InteractiveObstacle> InteractiveObstacleCharge = new();
    public readonly Channel<InteractiveObstacle> InteractiveObstacleDischarge = new();

    /// <summary>
    /// EventService subscribes first, so EnemyDie has run to its end before listeners added later
    /// with Subscribe hear of the death here. A listener added with SubscribeFirst still comes
    /// before both.
    /// </summary>
    public readonly Channel<DieEventData> GenericDieEnemy = new();
    public readonly Channel<DieEventData> GenericDiePlayer = new();
    public readonly Channel<ResurrectEventData> ResurrectPlayer = new();
    public readonly Channel<HealEventData> HealPlayer = new();
    public readonly Channel<HealEventData> HealEnemy = new();
    public readonly Channel<HitData> MissPlayer = new();
    public readonly Channel<HitData> MissEnemy = new();
    public readonly Channel<CustomHitTextEventData> CustomHitText = new();
    /// <summary>
    /// Listeners receive the same array instance one after another, so a change made by one is seen
    /// by the next.
    /// </summary>
    public readonly Channel<ActiveAbilitiesSlot[]> ActiveAbilityChanged = new();
    public readonly Channel<CamShakeType> CameraShake = new();
    /// <summary>
    /// The payload may be null, so listeners must handle having no target.
    /// </summary>
    public readonly Channel<Combatant?> PlayerTargetChanged = new();
    /// <summary>
    /// Apply and cancel, for player and enemy, share one payload type. A listener that keeps track
    /// of running enchantments needs both the apply and the cancel channel of its side.
    /// </summary>
    public readonly Channel<NextGenEnchantmentEventData> AbilityEnchantmentApplyPlayer = new();
    public readonly Channel<NextGenEnchantmentEventData> AbilityEnchantmentApplyEnemy = new();
    public readonly Channel<NextGenEnchantmentEventData> AbilityEnchantmentCancelPlayer = new();
    public readonly Channel<NextGenEnchantmentEventData> AbilityEnchantmentCancelEnemy = new();
    public readonly Channel ReviveAd = new();
    public readonly Channel ReviveGem = new();
    public readonly Channel BeforeExitToMain = new();
}
