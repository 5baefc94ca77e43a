/*
 * Lists the audio events of one ability, from which AbilitySoundsManager picks as the battle goes
 * on.
 */
namespace Environment.Sounds;

public class AbilitySoundConfig
{
    /// <summary>The ability's id.</summary>
    public string name = null!;

    /// <summary>
    /// Mutes only the default pickup sound; a set pickupSound still plays.
    /// </summary>
    public bool disablePickupSound;
    public AudioEventRef? pickupSound;
    public AudioEventRef? animationStart;
    public AudioEventRef? execSound;
    public AudioEventRef? emitSound;
    public AudioEventRef? emitRoundSound;
    public AudioEventRef? collisionSound;
    public AudioEventRef? terminationSound;
    public AudioEventRef? enchantmentCollisionSound;
    public AudioEventRef? causeDamageSound;
    public AudioEventRef? fatalitySound;
}
