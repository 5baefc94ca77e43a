/*
 * Turns battle events into the sound of the scenery. The constructor indexes the configured worlds
 * by type and subscribes the handlers, which do the rest of the work as events arrive. Music,
 * ambience, steps and bullet hits use the level's current world, while water uses the world named
 * in the section's metadata. A world without config yields a null sound, which SoundsManager
 * drops, so the handlers need no check of their own.
 */
using AbilitySystemNextGen;
using Environment.Arena;
using Level;
using Services;

namespace Environment.Sounds;

/// <summary>A level's music and ambience, its water, footsteps, and shots that hit the scenery.</summary>
public class EnvironmentSoundsManager : SoundsManagerModule
{
    private readonly EnvironmentSoundConfig config;
    private readonly Dictionary<WorldType, WorldEnvironmentConfig> envConfig;

    public EnvironmentSoundsManager(SoundsManager manager, SoundConfig soundConfig, EventService eventService) : base(manager)
    {
        config = soundConfig.environmentSoundConfig;
        // Throws when two configured worlds share a type, so each type may be listed once.
        envConfig = config.worlds.ToDictionary(world => world.type);

        var battle = eventService.Battle;
        battle.SectionChanged.Subscribe(CheckSectionWaterSounds);
        battle.BulletCollision.Subscribe(CheckBulletCollision);
        battle.LevelFailed.Subscribe(_ => StopSoundsAfterLevel());
        battle.LevelSuccess.Subscribe(_ => StopSoundsAfterLevel());
        battle.LevelLoaded.Subscribe(PlayWorldStart);
        battle.Step.Subscribe(CheckStep);
    }

    /// <summary>
    /// Read anew at each use, because this object outlives the level; it needs a current level in
    /// the provider.
    /// </summary>
    private static WorldType CurrentWorldType => Runtime.LevelSettingsProvider.Current.LevelDataToLoad.world;

    private WorldEnvironmentConfig? CurrentWorld => envConfig.GetValueOrDefault(CurrentWorldType);

    public void PlayDefaultStepSound(Node source) => PlaySoundByEvent(CurrentWorld?.defaultStepSound, source);

    /// <summary>Stops the level's music, or starts it anew.</summary>
    public void SetMusicPlaying(bool isPlaying) => PlaySoundByEvent(isPlaying ? config.mapMusicStart : config.mapMusicStop);

    private void PlayWorldStart()
    {
        // The switch goes first, so that it already holds this world when ambience and music are
        // posted.
        Manager.SetGlobalWorld(CurrentWorldType);
        PlaySoundByEvent(CurrentWorld?.startAmbience);
        PlaySoundByEvent(config.mapMusicStart);
    }

    private void StopSoundsAfterLevel()
    {
        // Goes through all configured worlds, since a section's metadata may have started the
        // water of a world other than the current one.
        foreach (var world in envConfig.Values)
        {
            StopSoundByEvent(world.waterSound);
        }

        PlaySoundByEvent(CurrentWorld?.stopAmbience);
        PlaySoundByEvent(config.mapMusicStop);
    }

    private void CheckSectionWaterSounds(SectionData section)
    {
        if (section.soundMetadata is not { } metadata)
        {
            return;
        }

        var water = envConfig.GetValueOrDefault(metadata.worldType)?.waterSound;
        // Stopped even when this section has water too, so that a second section of the same world
        // restarts the sound instead of layering another on it.
        StopSoundByEvent(water);
        if (metadata.hasWater)
        {
            PlaySoundByEvent(water);
        }
    }

    private void CheckBulletCollision(BulletEventData collision)
    {
        // Only a shot that struck no target and still has its bullet node counts; the sound is
        // placed at that node.
        if (collision is { target: null, host: { } bullet, obstable: MapItemType.Fence or MapItemType.Box })
        {
            PlaySoundByEvent(collision.obstable == MapItemType.Fence ? CurrentWorld?.fenceHitSound : CurrentWorld?.boxHitSound, bullet);
        }
    }

    /// <summary>A step with an owner is an enemy's, which the enemy module plays.</summary>
    private void CheckStep(StepSoundEventData step)
    {
        if (string.IsNullOrEmpty(step.owner))
        {
            PlayDefaultStepSound(step.source);
        }
    }
}
