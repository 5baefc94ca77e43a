/*
 * Lists the audio events of one type of map item.
 */
using Environment.Arena;

namespace Environment.Sounds;

public class ObstacleSoundConfig
{
    public MapItemType type;
    public AudioEventRef? activateSound;
    public AudioEventRef? deactivateSound;
    public AudioEventRef? chargeSound;
    public AudioEventRef? dischargeSound;
}
