/*
 * Lists the audio events of one hero, identified by name.
 */
namespace Environment.Sounds;

public class HeroSoundConfig
{
    public string name = null!;
    public AudioEventRef? death;
    public AudioEventRef? hit;
    public AudioEventRef? celebrate;
    public AudioEventRef? upgrade;
    public AudioEventRef? choice;
}
