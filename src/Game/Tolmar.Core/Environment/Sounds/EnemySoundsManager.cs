/*
 * Plays enemy sounds in answer to battle events. The constructor indexes the records by enemy name
 * and subscribes: PlayOn covers events that need only a lookup and one sound, while spawning,
 * disabling, hits and steps have handlers of their own with fallbacks or conditions. Rotation and
 * summon sounds are not tied to a channel here, so callers ask for them by name and node. The hit
 * cooldown and the default step sound come from the manager's other modules.
 */
using Combat;
using Services;

namespace Environment.Sounds;

/// <summary>The sounds of enemies, by the name of their object, which is their template's.</summary>
public class EnemySoundsManager : SoundsManagerModule
{
    private readonly SoundRecords<EnemySoundConfig> enemyConfig;
    private readonly AudioEventRef? defaultEnemySpawn;

    public EnemySoundsManager(SoundsManager manager, SoundConfig soundConfig, EventService eventService) : base(manager)
    {
        enemyConfig = new(soundConfig.enemiesSoundConfig, record => record.name, soundConfig.describeEnemy);
        defaultEnemySpawn = soundConfig.gameplaySoundConfig.defaultEnemySpawn;

        var battle = eventService.Battle;
        battle.EnemyVisible.Subscribe(OnVisible);
        PlayOn(battle.EnemyEnabled, record => record.lifetimeLoopStart);
        battle.EnemyDisabled.Subscribe(OnDisabled);
        PlayOn(battle.EnemyDie, record => record.death);
        battle.EnemyHit.Subscribe(OnHit);
        PlayOn(battle.EnemyRunStart, record => record.movementStart);
        PlayOn(battle.EnemyRunEnd, record => record.movementEnd);
        PlayOn(battle.EnemyJumpStart, record => record.jumpStart);
        PlayOn(battle.EnemyJumpEnd, record => record.jumpEnd);
        PlayOn(battle.EnemyTeleportStart, record => record.teleportStart);
        PlayOn(battle.EnemyTeleportEnd, record => record.teleportEnd);
        battle.Step.Subscribe(OnStep);
        battle.BeforeExitToMain.Subscribe(StopEverything);
    }

    public void PlayEnemyRotationStart(string name, Node source) => PlaySoundByEvent(Find(name)?.rotationStart, source);

    public void PlayEnemyRotationEnd(string name, Node source) => PlaySoundByEvent(Find(name)?.rotationEnd, source);

    public void PlayEnemySummonSound(string name, Node source) => PlaySoundByEvent(Find(name)?.summon, source);

    private static void StopEverything()
    {
        // Reads the enemies from the current level, so it must run while the level still holds
        // them, which is why it listens to the event before the exit. A level with no entry for
        // the enemy side gives an empty list.
        foreach (var enemy in Runtime.OnBattle.LevelController.GetAllLevelEnemies().GetValueOrDefault(BattleSide.Enemy, []))
        {
            AudioSystem.StopAll(enemy.Node);
        }
    }

    private EnemySoundConfig? Find(string name) => enemyConfig.Find(name);

    /// <summary>
    /// Looks the record up anew at each event, and pick then chooses the sound from it, so one
    /// subscription serves all enemy names. An enemy without a record is skipped.
    /// </summary>
    private void PlayOn(Channel<EnemyActor> channel, Func<EnemySoundConfig, AudioEventRef?> pick) => channel.Subscribe(enemy =>
    {
        if (Find(enemy.Node.Name) is { } record)
        {
            PlaySoundByEvent(pick(record), enemy.Node);
        }
    });

    private void OnVisible(EnemySpawnData spawn)
    {
        // The name comes from the enemy, but the sound plays on the spawn's source. Without a
        // valid sound of its own, or without a record, the enemy gets the default.
        var own = Find(spawn.enemy.Node.Name)?.spawn;
        PlaySoundByEvent(SoundsManager.IsValidEvent(own) ? own : defaultEnemySpawn, spawn.source);
    }

    private void OnDisabled(EnemyActor enemy)
    {
        var record = Find(enemy.Node.Name);
        PlaySoundByEvent(record?.lifetimeLoopEnd, enemy.Node);
        // Playing the end event does not by itself stop the loop in code, so the loop started on
        // enabling is stopped here on the same node.
        StopSoundByEvent(record?.lifetimeLoopStart, enemy.Node);
    }

    private void OnHit(HitData hit)
    {
        var target = hit.To.Self;
        // A killing hit is left to the death sound and never reaches the cooldown check. The
        // cooldown goes by name, so enemies that share one share it: with a cooldown of 100, two
        // of them hit 40 ms apart give one sound.
        if (!hit.To.IsDead && Manager.Gameplay.IsHitAllowedByCooldown(target.Name))
        {
            PlaySoundByEvent(Find(target.Name)?.hit, target);
        }
    }

    private void OnStep(StepSoundEventData step)
    {
        // A step without an owner stays silent and does not get the default sound either.
        if (string.IsNullOrEmpty(step.owner))
        {
            return;
        }

        // Only a set movement sound counts; an owner without a record, or with the sound unset,
        // falls through to the default step sound.
        if (Find(step.owner)?.movement is { IsSet: true } own)
        {
            PlaySoundByEvent(own, step.source);
        }
        else
        {
            Manager.Environment.PlayDefaultStepSound(step.source);
        }
    }
}
