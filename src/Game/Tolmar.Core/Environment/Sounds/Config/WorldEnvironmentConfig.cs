/*
 * Lists the ambience, water, hit and default step sounds of one world type.
 */
using Level;

namespace Environment.Sounds;

public class WorldEnvironmentConfig
{
    public WorldType type;
    public AudioEventRef? startAmbience;
    public AudioEventRef? stopAmbience;
    public AudioEventRef? waterSound;
    public AudioEventRef? boxHitSound;
    public AudioEventRef? fenceHitSound;
    public AudioEventRef? defaultStepSound;
}
