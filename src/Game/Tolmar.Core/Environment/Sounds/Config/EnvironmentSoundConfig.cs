/*
 * Gathers the sound sets of the worlds and the map music events.
 */
namespace Environment.Sounds;

public class EnvironmentSoundConfig
{
    public WorldEnvironmentConfig[] worlds = [];
    public AudioEventRef? mapMusicStart;
    public AudioEventRef? mapMusicStop;
}
