namespace Environment.Sounds;

/// <summary>Which event of the sound bank belongs to what. An unset event is silent; a name listed twice stops start-up.</summary>
public class SoundConfig : Asset
{
    public SoundBank bank = new();
    public EnemySoundConfig[] enemiesSoundConfig = [];
    public HeroSoundConfig[] heroesSoundConfig = [];
    public AbilitySoundConfig[] abilitiesSoundConfig = [];

    /// <summary>Asked once about each ability id that is not listed, so that one made after start-up can have sounds too.</summary>
    public Func<string, AbilitySoundConfig?>? describeAbility;

    /// <summary>The same for each enemy name.</summary>
    public Func<string, EnemySoundConfig?>? describeEnemy;

    public ObstacleSoundConfig[] obstaclesSoundConfig = [];
    public UISoundConfig uiSoundConfig = new();
    public GameplaySoundConfig gameplaySoundConfig = new();
    public EnvironmentSoundConfig environmentSoundConfig = new();
}
