namespace Environment.Sounds;

/// <summary>Which event of the sound bank belongs to what. An unset event is silent; a name listed twice stops start-up.</summary>
public class SoundConfig : Asset
{
    public SoundBank bank = new();
    public EnemySoundConfig[] enemiesSoundConfig = [];
    public HeroSoundConfig[] heroesSoundConfig = [];
    public AbilitySoundConfig[] abilitiesSoundConfig = [];
    public ObstacleSoundConfig[] obstaclesSoundConfig = [];
    public UISoundConfig uiSoundConfig = new();
    public GameplaySoundConfig gameplaySoundConfig = new();
    public EnvironmentSoundConfig environmentSoundConfig = new();
}
