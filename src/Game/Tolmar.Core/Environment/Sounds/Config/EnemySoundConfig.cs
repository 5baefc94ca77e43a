/*
 * Lists the audio events of one enemy name for EnemySoundsManager.
 */
namespace Environment.Sounds;

public class EnemySoundConfig
{
    /// <summary>The name of the enemy's object.</summary>
    public string name = null!;

    public AudioEventRef? death;
    public AudioEventRef? hit;
    /// <summary>
    /// When unset, the default enemy spawn sound is played instead.
    /// </summary>
    public AudioEventRef? spawn;
    /// <summary>
    /// Played on each step; when unset, the default step sound takes over.
    /// </summary>
    public AudioEventRef? movement;
    public AudioEventRef? movementStart;
    public AudioEventRef? movementEnd;
    public AudioEventRef? jumpStart;
    public AudioEventRef? jumpEnd;
    public AudioEventRef? teleportStart;
    public AudioEventRef? teleportEnd;
    public AudioEventRef? rotationStart;
    public AudioEventRef? rotationEnd;
    public AudioEventRef? lifetimeLoopStart;
    public AudioEventRef? lifetimeLoopEnd;
    public AudioEventRef? summon;
}
