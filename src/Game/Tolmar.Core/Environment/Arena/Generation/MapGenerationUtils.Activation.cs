/*
 * Wakes a section and shows its enemies and pickups. ActivateSection prepares the section and then
 * either shows all at once, leaves the first wave to a trigger, or starts ActivateWithEffects,
 * which runs the navigation rebuild, the enemy wave and the pickups side by side. The state lives
 * in SectionData: currentWave holds the released waves, and waveAvailable keeps a wave until it
 * has been shown. The routines run on Runtime.Context and can outlive the scene, so they test
 * IsAlive after waiting.
 */
using System.Collections;
using AI;
using Combat;
using Enemy;
using Engine.Behaviours;
using Environment.Sounds;
using Level;
using Tools.ObjectPool;

namespace Environment.Arena;

/// <summary>Brings sections and their waves alive, moves navigation data between sections and generates a level's borders.</summary>
public static partial class MapGenerationUtils
{
    private const float FirstWaveDelay = 1.5f;
    private const float WaveHold = 1;
    private const int CoinsPerEnemy = 9;

    public static void ActivateSection(
        IWorldStyleData style, int index, SectionData? previous, SectionData section, ArenaCamera camera, Action onComplete, bool forceSync)
    {
        camera.BoundingVolume = section.camSection;
        section.backWall?.Node.Active = false;
        section.backWall?.IsTrigger = true;
        previous?.sectionRoot.GetAllInChildren<ISectionActivatableObject>().ForEach(sleeper => sleeper.Deactivate());
        section.sectionRoot.GetAllInChildren<ISectionActivatableObject>().ForEach(sleeper => sleeper.Activate());
        Blackboard.Global.Set(TreeVariables.SectionCenter, section.bounds.Center);
        // Living actors of the previous section on any side but BattleSide.Enemy die here, so they
        // do not stay behind.
        previous?.enemies.FindAll(enemy => enemy.BattleSide != BattleSide.Enemy && !enemy.isDie).ForEach(enemy => enemy.Die());

        // With waves 1 and 2 waiting and a trigger for wave 1, nothing is released here. With only
        // wave 1 waiting, a trigger is ignored and the wave is released below.
        var waitsForTrigger = section.waveAvailable.Count > 1 && HasTriggerFor(section, section.waveAvailable[0]);
        if (!waitsForTrigger && section.currentWave.Count == 0 && section.waveAvailable.Count > 0)
        {
            section.currentWave.Add(section.waveAvailable[0]);
        }

        // Obstacles of the released wave appear without an effect on each path. Being enabled
        // afterwards, they are no longer in Unshown and are not shown twice.
        Unshown(section).FindAll(enemy => enemy.Node.Get<EnemyDestroyedObstacle>() is not null).ForEach(ActivateEnemyWithOutFX);
        if (forceSync || (index == 0 && !waitsForTrigger))
        {
            Unshown(section).ForEach(ActivateEnemyWithOutFX);
            // Comes after the enemies are shown, as in ActivateEnemyWave, so that waveAvailable
            // lists only waves still to come.
            section.waveAvailable.RemoveAll(section.currentWave.Contains);
            StartPickups(section).ForEach(pickup => pickup.Activate());
            onComplete();
        }
        else if (waitsForTrigger)
        {
            // The wall opens right away here, without waiting for the section to be announced
            // clean.
            section.sectionWall?.DoAllowEnter();
            onComplete();
        }
        else
        {
            Runtime.Context.StartCoroutine(ActivateWithEffects(style, previous, section, onComplete));
        }
    }

    /// <summary>Shows the enemies of the released waves, two a frame, then takes those waves off the waiting list.</summary>
    public static void ActivateEnemyWave(IWorldStyleData style, SectionData section, Func<bool> isReady, Action onComplete)
    {
        var enemies = Unshown(section);
        // Three enemies give a count of 4: one for each enemy and one for the direct call below.
        var awaitCount = enemies.Count + 1;
        foreach (var (index, enemy) in enemies.Index())
        {
            // Whole-number division: with 2 waves each enemy gets 9 / 2 = 4 coins. Max keeps a
            // section without waves from dividing by zero.
            enemy.overrideCoinsCount = CoinsPerEnemy / Math.Max(section.totalWaves.Length, 1);
            Runtime.Context.StartCoroutine(ActivateEnemy(style, enemy, index / 2, CountDown, isReady));
        }

        // The extra count lets a wave with nobody left to show complete at once.
        CountDown();

        void CountDown()
        {
            if (--awaitCount == 0)
            {
                section.waveAvailable.RemoveAll(section.currentWave.Contains);
                onComplete();
            }
        }
    }

    /// <summary>Releases the earliest waiting wave after a short hold and announces it once it has appeared.</summary>
    public static void ReleaseNextWave(IWorldStyleData style, SectionData section)
    {
        // Needs a waiting wave, or the index throws. The wave before must already be off the list,
        // otherwise it would be added to currentWave again.
        section.currentWave.Add(section.waveAvailable[0]);
        ActivateEnemyWave(style, section, After(WaveHold), () => Runtime.EventService.Battle.SectionWaveChanged.Publish(section));
    }

    public static bool HasTriggerFor(SectionData section, int wave) =>
        section.sectionRoot.GetAllInChildren<MapItemWaveActivationTrigger>().Exists(trigger => trigger.wave == wave);

    public static IEnumerator ActivateEnemy(IWorldStyleData style, EnemyActor enemy, int skipFrames, Action onComplete, Func<bool> isReady)
    {
        if (enemy.Enabled)
        {
            yield break;
        }

        var effect = TakeSpawnEffect(style, enemy.Node);
        Runtime.EventService.Battle.EnemyVisible.Publish(new EnemySpawnData(enemy, effect.Node));
        yield return Wait.Seconds(0.2f);
        // Also ends when the enemy is gone, so that the pooled effect is still released.
        yield return Wait.Until(() => isReady() || !enemy.IsAlive());
        for (var i = 0; i < skipFrames; i++)
        {
            yield return Wait.EndOfFrame;
        }

        // This routine outlives the battle scene.
        effect.Release();
        if (enemy.IsAlive())
        {
            enemy.Node.Active = true;
            enemy.Enabled = true;
            // Gives the enemy one frame alive in the scene before it is reported as shown.
            yield return null;
            onComplete();
        }
    }

    public static void ActivateEnemyWithOutFX(EnemyActor enemy)
    {
        // Makes a repeated call harmless: EnemyVisible is published only when the enemy really
        // changes.
        if (!enemy.Enabled)
        {
            enemy.Node.Active = true;
            enemy.Enabled = true;
            Runtime.EventService.Battle.EnemyVisible.Publish(new EnemySpawnData(enemy, enemy.Node));
        }
    }

    public static IEnumerator ActivateAbility(IWorldStyleData style, RewardOnLevel pickup, Action onComplete, Func<bool> isReady)
    {
        var effect = TakeSpawnEffect(style, pickup.Node);
        effect.Node.LocalScale = new Vector3(0.5f);
        // Waits for 80% of the effect, so 1.6 seconds for one of 2 seconds, and not at all without
        // particles.
        yield return Wait.Seconds(0.8f * (effect.Node.GetInChildren<Particles>()?.Duration ?? 0));
        yield return Wait.Until(() => isReady() || !pickup.IsAlive());
        effect.Release();
        if (pickup.IsAlive())
        {
            pickup.Activate();
            yield return null;
            onComplete();
        }
    }

    private static IEnumerator ActivateWithEffects(IWorldStyleData style, SectionData? previous, SectionData section, Action onComplete)
    {
        var navMeshReady = false;
        Runtime.Context.StartCoroutine(AsyncUpdateNavMeshWithResultComplete(previous, section, () => navMeshReady = true));
        // The first wave is held back only where several waves are waiting or released. The clock
        // starts here and runs alongside the navigation build.
        var waveDelayExecuted = After(section.waveAvailable.Count > 1 || section.currentWave.Count > 1 ? FirstWaveDelay : 0);
        var pickups = StartPickups(section);
        // Two pickups give a count of 3, the third being the enemy wave as a whole.
        var awaitCounter = pickups.Count + 1;
        ActivateEnemyWave(style, section, () => navMeshReady && waveDelayExecuted(), () => awaitCounter--);
        pickups.ForEach(pickup => Runtime.Context.StartCoroutine(ActivateAbility(style, pickup, () => awaitCounter--, () => navMeshReady)));
        // The second condition ends the wait when the section is destroyed, as the counter may
        // then never reach zero.
        yield return Wait.Until(() => (awaitCounter == 0 && navMeshReady) || !section.sectionRoot.IsAlive());
        if (!section.sectionRoot.IsAlive())
        {
            yield break;
        }

        onComplete();
        if (section.waveAvailable.Count > 1)
        {
            Runtime.EventService.Battle.SectionWaveChanged.Publish(section);
        }
    }

    /// <summary>A test that holds once that much game time has passed.</summary>
    private static Func<bool> After(float seconds)
    {
        // The due time is fixed when the test is made, not when it is first asked.
        var due = Time.Elapsed + seconds;
        return () => Time.Elapsed >= due;
    }

    private static List<EnemyActor> Unshown(SectionData section) =>
        section.enemies.FindAll(enemy => section.currentWave.Contains(enemy.wave) && enemy is { isDie: false, Enabled: false });

    private static List<RewardOnLevel> StartPickups(SectionData section) =>
        section.drop.FindAll(pickup => pickup is { activateOnStartSection: true, isExecuted: false });

    /// <summary>
    /// Places the effect at height 0.3 whatever the node's own height. The caller must release it
    /// to the pool.
    /// </summary>
    private static PoolItem TakeSpawnEffect(IWorldStyleData style, Node at)
    {
        var effect = Runtime.Context.GetPool(style.PrefEnemySpawn, 5).Take();
        effect.Node.Position = at.Position with { Y = 0.3f };
        return effect;
    }
}
