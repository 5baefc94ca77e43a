/*
 * Owns the sounds of a battle's course and builds the modules for abilities, obstacles, the player
 * and enemies. Its own handlers post jingles and pickups, and move the phase switch between
 * exploration and boss fight. The volume toggles write global mixer parameters and leave the saved
 * settings alone, so a temporary mute ends with RestoreVolume. It also keeps the hit cooldown,
 * which PlayerSoundsManager reaches through the shared SoundsManager.
 */
using System.Runtime.InteropServices;
using Environment.Arena;
using Services;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Environment.Sounds;

/// <summary>The two volume switches, a battle's jingles and pickups, and the modules of the things that fight in it.</summary>
public class GameplaySoundsManager : SoundsManagerModule
{
    public readonly AbilitySoundsManager Ability;
    public readonly ObstacleSoundsManager Obstacle;
    public readonly PlayerSoundsManager Player;
    public readonly EnemySoundsManager Enemy;

    private readonly GameplaySoundConfig config;
    private readonly PlayerState playerState;
    /// <summary>
    /// Time of the last allowed hit by key; a refused hit does not change it.
    /// </summary>
    private readonly Dictionary<string, long> lastHitEvent = [];

    public GameplaySoundsManager(SoundsManager manager, SoundConfig soundConfig, EventService eventService, PlayerState playerState)
        : base(manager)
    {
        this.playerState = playerState;
        config = soundConfig.gameplaySoundConfig;
        // These modules are built while SoundsManager is still in its own constructor, so
        // Manager.Gameplay is not assigned yet. They may read it in event handlers, but not while
        // they are being constructed.
        Ability = new AbilitySoundsManager(manager, soundConfig, eventService);
        Obstacle = new ObstacleSoundsManager(manager, soundConfig, eventService);
        Player = new PlayerSoundsManager(manager, soundConfig, eventService);
        Enemy = new EnemySoundsManager(manager, soundConfig, eventService);

        var battle = eventService.Battle;
        // Puts the phase back to exploration for each new level, also after a boss fight that
        // ended without success.
        battle.LevelLoaded.Subscribe(() => Manager.SetSwitch(SoundNames.Phase, SoundNames.Exploration));
        battle.SectionClean.Subscribe(PlaySectionClean);
        battle.BossSectionStart.Subscribe(PlayBossSectionStart);
        battle.BossSectionSuccess.Subscribe(PlayBossSectionSuccess);
        battle.CoinsDrop.Subscribe(PlayCoinsDrop);
        battle.CoinsCollect.Subscribe(PlayCoinsTake);
        battle.SectionGatesToggle.Subscribe(PlaySectionWall);
        battle.GearPickedUp.Subscribe(PlayGearPickup);
        battle.ReceiptPickedUp.Subscribe(PlayReceiptPickup);
        RestoreVolume();
    }

    public void ToggleMusicVolume(bool isOn) => config.musicVolumeRTPC.SetGlobalValue(isOn ? 1 : 0);

    public void ToggleFxVolume(bool isOn) => config.fxVolumeRTPC.SetGlobalValue(isOn ? 1 : 0);

    public void TempMuteVolume()
    {
        ToggleMusicVolume(false);
        ToggleFxVolume(false);
    }

    /// <summary>Back to the player's saved switches.</summary>
    public void RestoreVolume()
    {
        // The constructor calls this too, possibly before Runtime is created, and then the state
        // passed in serves. Afterwards the state held by Runtime takes precedence.
        var settings = (Runtime.IsCreated ? Runtime.PlayerState : playerState).settingsData;
        ToggleMusicVolume(settings.isMusicOn);
        ToggleFxVolume(settings.isSFXOn);
    }

    /// <summary>Allows a key once per cooldown, counted from its last allowed hit.</summary>
    public bool IsHitAllowedByCooldown(string key)
    {
        var now = TimeUtils.Now;
        // The ref points into the dictionary's own slot, so the assignment below stores the time
        // without a second lookup; nothing may be added to the dictionary while it is in use. A
        // new key starts at 0. With a cooldown of 100 and a last hit at 1000, a hit at 1099 is
        // refused and one at 1100 is allowed.
        ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(lastHitEvent, key, out _);
        if (now - last < config.anyHitCooldown)
        {
            return false;
        }

        last = now;
        return true;
    }

    private void PlaySectionClean(SectionData section)
    {
        // A section that had no enemies counts as clean without a jingle.
        if (section.enemies.Count > 0)
        {
            PlaySoundByEvent(config.sectionCleanJingle);
        }
    }

    private void PlayBossSectionStart(EnemyActor boss) => EnterPhase(config.bossFightJingle, SoundNames.BossFight);

    private void PlayBossSectionSuccess() => EnterPhase(config.bossDefeatJingle, SoundNames.Exploration);

    private void PlayCoinsDrop(Node source) => PlaySoundByEvent(config.coinsDrop, source);

    private void PlayCoinsTake() => PlaySoundByEvent(config.coinsPickup);

    private void PlaySectionWall(Node gate) => PlaySoundByEvent(config.spikes, gate);

    private void PlayReceiptPickup(EquipmentType type) => PlaySoundByEvent(config.receiptPickup);

    private void EnterPhase(AudioEventRef? jingle, string phase)
    {
        // A missing jingle is dropped, but the phase still changes.
        PlaySoundByEvent(jingle);
        Manager.SetSwitch(SoundNames.Phase, phase);
    }

    /// <summary>
    /// Types other than armor and ring share the jewel sound, so a new type needs its own case only
    /// if it should differ.
    /// </summary>
    private void PlayGearPickup(EquipmentMetaInfo item) => PlaySoundByEvent(item.equipmentType switch
    {
        EquipmentType.Armor => config.gearSocksPickup,
        EquipmentType.Ring => config.gearMedallionPickup,
        _ => config.gearJewelPickup,
    });
}
