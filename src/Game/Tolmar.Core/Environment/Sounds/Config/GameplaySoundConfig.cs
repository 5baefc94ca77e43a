/*
 * Holds the sounds and audio parameters that belong to no single ability, enemy or world.
 */
namespace Environment.Sounds;

public class GameplaySoundConfig
{
    /// <summary>Milliseconds between two hit sounds of the hero, or of enemies with one name.</summary>
    public int anyHitCooldown;

    /// <summary>
    /// Played for an ability that has a record but no pickup sound of its own, unless its record
    /// disables this or it is picked up automatically.
    /// </summary>
    public AudioEventRef? defaultPickupSound;
    public AudioEventRef? gearMedallionPickup;
    public AudioEventRef? gearJewelPickup;
    public AudioEventRef? gearSocksPickup;
    public AudioEventRef? receiptPickup;
    public AudioEventRef? bossFightJingle;
    public AudioEventRef? bossDefeatJingle;
    public AudioEventRef? sectionCleanJingle;
    public AudioEventRef? coinsDrop;
    public AudioEventRef? coinsPickup;
    public AudioEventRef? spikes;
    public AudioEventRef? defaultEnemySpawn;
    public AudioParameterRef playerHealthRTPC = new("player_health");
    /// <summary>
    /// Receives a bullet's bounce count, on its host, just before the collision sound.
    /// </summary>
    public AudioParameterRef impactCountRTPC = new("impact_count");
    public AudioParameterRef musicVolumeRTPC = new("music_volume");
    public AudioParameterRef fxVolumeRTPC = new("fx_volume");
}
