/*
 * Turns battle events into the course of a level. Deaths and section changes lead to
 * CheckSectionState, which ends the level, cleans the section or asks for the next wave; OnFrame
 * asks for a wave too once the wave clock runs out. A level end runs as a routine that, after a
 * win, first waits for loot, and then queues the level-complete view as an interruption. The view
 * answers through FinalLevelComplete or DoRevivePlayer, and a revive clears the end flags so that
 * the level can end again.
 */
using System.Collections;
using AbilitySystemNextGen;
using Combat;
using Engine.Collision;
using Level;
using Services;
using Tolmar.Common;
using Tools;
using UI;
using static Environment.Arena.LevelController;

namespace Environment.Arena;

/// <summary>The flow of a level: releases waves, cleans sections, and ends the level in a win, a loss or a quit.</summary>
public sealed class LevelCompleteController : SubscribedComponent
{
    private const float PickupWaitLimit = 4;

    /// <summary>Seconds after which the next wave comes even though enemies are still alive.</summary>
    public float waveTimeout = 15;

    private LevelController levelController = null!;
    private Joystick? joystick;
    /// <summary>
    /// The latest level end. StartLevelEnd stops it and starts another as long as the outcome has
    /// not been handed over.
    /// </summary>
    private Routine? levelEnd;
    /// <summary>
    /// False until LevelLoaded arrives; until then neither the wave clock nor CheckSectionState
    /// does anything.
    /// </summary>
    private bool allowProcess;
    /// <summary>
    /// Turns false when a timeout found no wave to release, so OnFrame does not try again each
    /// frame. RestartWaveTimer sets it back.
    /// </summary>
    private bool autoCheckWaves = true;
    private bool waveTimerActive;
    /// <summary>
    /// Index of the last section whose SectionClean was published, or -1 for none; WaitForLoot
    /// compares it with the current section.
    /// </summary>
    private int announcedCleanSection = -1;

    // From the moment the outcome is given to the level-complete view until a revive.
    private bool isOutcomeHandedOver;

    public float CoinsDropMul { get; set; } = 1;

    public float lastWaveTimeAgo { get; private set; }

    public float WaveTimeLeft => Math.Max(waveTimeout - lastWaveTimeAgo, 0);

    public bool IsSectionClean { get; private set; }

    /// <summary>From the moment the level-complete view takes the screen until a revive.</summary>
    public bool IsOutcomeShown { get; private set; }

    public bool LevelFinished
    {
        get;
        private set
        {
            // Only a real change runs the handler, so a loss that replaces a win does not repeat
            // it. The value is stored first because the handler reads the property.
            if (field != value)
            {
                field = value;
                OnFinishedChanged();
            }
        }
    }

    private static Battle Events => Runtime.EventService.Battle;

    private bool IsPlayerDead => levelController.Player() is { isDie: true };

    /// <summary>
    /// A quit goes in as failed, so EndLevel skips the cleaning and the wait for loot.
    /// </summary>
    public void DoQuitLevel() => StartLevelEnd(failed: true, quit: true);

    public void DoRevivePlayer() => StartRoutine(Revive());

    /// <summary>Announces the settled result to the rest of the game.</summary>
    public void FinalLevelComplete(LevelCompleteData data)
    {
        // Quit is tested first: a quit also has isWin false and would otherwise be reported as
        // Loose.
        var result = data.isQuit ? SectionResult.Quit : data.isWin ? SectionResult.Win : SectionResult.Loose;
        Events.SectionEnded.Publish(result, levelController.GetCurrentSectionData()!.Value);
        (result == SectionResult.Win ? Events.LevelSuccess : Events.LevelFailed).Publish(data);
    }

    protected override void OnCreate()
    {
        levelController = Scenes.Find<LevelController>()!;
        joystick = Scenes.Find<Joystick>();
        RestoreCollisions();
        subscriptions.Add(Events.SectionChanged.Subscribe(OnSectionChanged));
        subscriptions.Add(Events.SectionClean.Subscribe(section => StartRoutine(SweepSection(section))));
        subscriptions.Add(Events.EnemyDie.Subscribe(_ => CheckSectionState()));
        subscriptions.Add(Events.PlayerDie.Subscribe(_ => CheckSectionState()));
        subscriptions.Add(Events.LevelLoaded.Subscribe(OnLevelLoaded));
        subscriptions.Add(Events.SectionWaveChanged.Subscribe(_ => RestartWaveTimer(running: true)));
    }

    protected override void OnFrame()
    {
        if (!allowProcess)
        {
            return;
        }

        lastWaveTimeAgo += waveTimerActive ? Time.Delta : 0;
        // Past the timeout, TryReleaseWave no longer lets living enemies hold the wave back. At
        // exactly 15 of 15 seconds both comparisons still say wait.
        if (lastWaveTimeAgo > waveTimeout && autoCheckWaves)
        {
            autoCheckWaves = TryReleaseWave();
        }
    }

    /// <summary>Enchantments switch collisions off, and the previous battle may have ended in the middle of one.</summary>
    private static void RestoreCollisions()
    {
        foreach (var side in BattleSide.All)
        {
            int[] solids =
            [
                .. side.CollisionLayerTarget, .. Constants.IN_LAYER_WALL_BORDERS, .. Constants.IN_LAYER_WATTER_BORDERS,
                BattleSide.DestroyedObstacle.Layer,
            ];
            Array.ForEach(solids, layer => Physics.IgnoreLayerCollision(side.Layer, layer, ignore: false));
        }
    }

    private void OnLevelLoaded()
    {
        RestartWaveTimer(running: false);
        allowProcess = true;
        Runtime.AbilityDrop.ResetOnLevelLoad();
    }

    private void OnSectionChanged(SectionData section)
    {
        // Must come before CheckSectionState, which may find the new section already clear and set
        // the flag again.
        IsSectionClean = false;

        // Judged by all waves: a synchronous activation has already taken the first off the waiting list.
        RestartWaveTimer(running: section.totalWaves.Length > 1 && !MapGenerationUtils.HasTriggerFor(section, section.totalWaves[0]));
        CheckSectionState();
    }

    private void RestartWaveTimer(bool running) => (lastWaveTimeAgo, autoCheckWaves, waveTimerActive) = (0, true, running);

    private void CheckSectionState()
    {
        // Before the level is loaded the only deaths are those of a resumed battle's cleared rooms.
        var failed = IsPlayerDead;
        // A dead hero passes even when the level is finished, because a win that still waits for
        // loot can be lost.
        if (!allowProcess || (LevelFinished && !failed))
        {
            return;
        }

        // The filter leaves out Alive on purpose of the count: a dead boss must stay in the list,
        // or the check would fall back to the Required enemies.
        var bosses = levelController.GetEnemies(BattleSide.Enemy, EnemyFilter.Boss);
        var targets = bosses.Length > 0 ? bosses : levelController.GetEnemies(BattleSide.Enemy, EnemyFilter.Required);
        // With a boss dead and two other enemies alive the section counts as cleared. An empty
        // list does too, so a section without required enemies is cleared at once.
        var cleared = Array.TrueForAll(targets, enemy => enemy.isDie);
        if (failed || (cleared && levelController.CurrentSectionIndex == levelController.LastSectionIndex))
        {
            StartLevelEnd(failed, quit: false);
        }
        else if (cleared)
        {
            CleanSection();
        }
        else
        {
            TryReleaseWave();
        }
    }

    private bool TryReleaseWave()
    {
        var isFightOn = levelController.GetEnemies(BattleSide.Enemy, EnemyFilter.InCurrentWave | EnemyFilter.Alive).Length > 0;
        // The section must already have a released wave and still have a waiting one. A first wave
        // that waits for its trigger is therefore not released from here.
        if (levelController.GetCurrentSectionData() is not { currentWave.Count: > 0, waveAvailable.Count: > 0 } section
            || (isFightOn && lastWaveTimeAgo <= waveTimeout))
        {
            return false;
        }

        // The clock starts again from 0, which gives the new wave its own full waveTimeout.
        RestartWaveTimer(running: true);
        MapGenerationUtils.ReleaseNextWave(levelController.WorldObjects, section);
        return true;
    }

    private void CleanSection()
    {
        if (!levelController.Player().IsAlive() || IsPlayerDead)
        {
            return;
        }

        if (Runtime.InBattleNow && levelController.GetCurrentSectionData() is { } section)
        {
            KillShown(BattleSide.Enemy);
            StartRoutine(AnnounceClean(section));
        }

        // Set even when no battle is on or there is no section data, in which case nothing is
        // announced.
        IsSectionClean = true;
    }

    private IEnumerator AnnounceClean(SectionData section)
    {
        yield return Wait.Seconds(0.5f);

        // A late announcement would cost the next room its loot.
        if (section.idx == levelController.CurrentSectionIndex)
        {
            Events.SectionClean.Publish(section);
            // Lets WaitForLoot go on to look at the pickups.
            announcedCleanSection = section.idx;
            Runtime.OnBattle.AbilityContextController.EndAllBulletAbilitiesNow();
        }
    }

    private IEnumerator SweepSection(SectionData section)
    {
        // The last enemy's loot falls during the same announcement.
        yield return null;
        var picks = section.drop.FindAll(IsWaitingForPickup);
        // Runs for all picks, spins included, before any of them is executed or flown.
        picks.ForEach(pickup => pickup.BeforeAutoPickup());
        if (picks.Count > 0)
        {
            // Spins are executed on the spot and taken out of the flight. FindAll made a new list,
            // so section.drop keeps them.
            picks.FindAll(IsSpin).ForEach(spin => spin.Execute());
            picks.RemoveAll(IsSpin);
            var flight = new PickupFlight(picks, levelController.Player().Node);
            // The flight receives done; until that is called, later interruptions wait, the "Level
            // Complete" one among them.
            Events.InGameInterruptions.Publish(new InGameEventData("Animate Level Drop", (Action done) => StartRoutine(flight.Run(done))));
        }

        KillShown(BattleSide.DestroyedObstacle);

        static bool IsSpin(RewardOnLevel pickup) => pickup.orderNum == RewardOnLevel.RewardOrder.LuckySpin;
    }

    private static bool IsWaitingForPickup(RewardOnLevel pickup) => pickup.IsAlive() && pickup is { isExecuted: false, isAutoPuckUp: true };

    private void KillShown(BattleSide side) =>
        Array.ForEach(levelController.GetEnemies(side, EnemyFilter.Alive | EnemyFilter.ActiveGameObject), enemy => enemy.Die());

    /// <summary>A death while the loot of a won level is still flying turns the win into a loss.</summary>
    private void StartLevelEnd(bool failed, bool quit)
    {
        if (!isOutcomeHandedOver)
        {
            StopRoutine(levelEnd);
            levelEnd = StartRoutine(EndLevel(failed, quit));
        }
    }

    private IEnumerator EndLevel(bool failed, bool quit)
    {
        // A loss or quit is final at once. A win stays open during the wait for loot, so a death
        // or quit can still replace it.
        isOutcomeHandedOver = failed;
        LevelFinished = true;
        if (!failed)
        {
            // CheckSectionState does not clean the last section itself; this call starts the
            // announcement that WaitForLoot waits for.
            CleanSection();
            yield return WaitForLoot();
        }

        isOutcomeHandedOver = true;
        joystick?.Disabled = true;
        // The view opens when the queue reaches this entry. done follows directly, without waiting
        // for the view's popups, so a later "Revive" entry is not blocked.
        Events.InGameInterruptions.Publish(new InGameEventData("Level Complete", (Action done) =>
        {
            IsOutcomeShown = true;
            Runtime.OnBattle.LevelCompleteView.DoCompleteLevel(failed, quit);
            done();
        }));
    }

    private IEnumerator WaitForLoot()
    {
        // One deadline covers both waits: if the announcement comes after 0.5 seconds, 3.5 remain
        // for the pickups.
        var deadline = Time.Elapsed + PickupWaitLimit;
        yield return Wait.Until(() => announcedCleanSection == levelController.CurrentSectionIndex || Time.Elapsed >= deadline);
        // A snapshot taken after the announcement; loot registered later is not waited for.
        var loot = levelController.GetAllLevelDrop().ToList();
        while (loot.Exists(IsWaitingForPickup) && Time.Elapsed < deadline)
        {
            yield return Wait.Seconds(0.1f);
        }
    }

    private void OnFinishedChanged()
    {
        var pause = Scenes.Find<PauseActivator>();
        if (!LevelFinished)
        {
            pause?.Enable();
            return;
        }

        pause?.Disable();
        if (!IsPlayerDead)
        {
            Runtime.OnBattle.AbilityContextController.EndAllAbilitiesNow();
        }
    }

    private IEnumerator Revive()
    {
        var hero = levelController.ReplacePlayer(levelController.Player().Node.Position).Node.Require<IAbilityOwner>();
        // Kept in a variable so that the same delegate can be removed at the end.
        Func<HitData, HitData?> dropEveryHit = _ => null;
        hero.AddDamageMiddleware(dropEveryHit);
        joystick?.Disabled = false;
        IsOutcomeShown = false;
        yield return Wait.EndOfFrame;

        // Both flags must be cleared before CheckSectionState below, which would otherwise return
        // early or have its level end ignored.
        isOutcomeHandedOver = false;
        LevelFinished = false;
        var abilities = Runtime.ConstantGameSettings.runtimeAbilities;
        Runtime.OnBattle.ActiveAbilityExecutor.Execute(abilities.unbreakableRevive);
        Runtime.OnBattle.ActiveAbilityExecutor.Execute(abilities.walkThroughWallsRevive);
        // Undoes the disabling that DefaultLevelCompleteView does on a loss; null covers all
        // sides.
        Array.ForEach(levelController.GetEnemies(null, EnemyFilter.Alive | EnemyFilter.ActiveGameObject), enemy => enemy.Enabled = true);

        // The last enemy may have died while the hero lay dead.
        CheckSectionState();
        yield return Wait.Seconds(0.3f);
        hero.RemoveDamageMiddleware(dropEveryHit);
    }
}
