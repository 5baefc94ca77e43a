using Level;
using Tools;

namespace Environment;

public sealed partial class GameSettings
{
    /// <summary>When a drop falls.</summary>
    public enum LevelSectionDropTime
    {
        OnEnemyDie = 0,
        OnLastEnemy = 1,
    }

    /// <summary>One level of a game mode.</summary>
    public sealed class Level
    {
        /// <summary>For hero-run levels, the complexity group the level belongs to.</summary>
        public int maxWorld;

        /// <summary>Also the name of the battle scene and of its world pool.</summary>
        public string name = "";

        public string schema = "";
        public LevelSection[] sections = [];
        public WorldType world;
        public LevelDefaultMeta defaultMeta = new();
        public string[] additionRewordIds = [];
    }

    /// <summary>Hazard damage (-1 when not set) and the key multiplier of a level.</summary>
    public sealed class LevelDefaultMeta
    {
        public int trapDamage;
        public int sawDamage;
        public int staticSpikeDamage;
        public int dynamicSpikeDamage;
        public float keyMultiplicator;
    }

    /// <summary>The strength and the loot of one section.</summary>
    public sealed class LevelSection
    {
        public LevelSectionEnemyProgression enemyProgression = new();
        public int enemyLevel;
        public LevelSectionDrop[] drops = [];
    }

    public sealed class LevelSectionEnemyProgression
    {
        public float hpMultiplicator;
        public float damageMultiplicator;
    }

    public sealed class LevelSectionDrop
    {
        public LevelSectionDropTime dropTime;

        /// <summary>The base name of the enemies that may carry the drop; empty for any.</summary>
        public string toEnemy = "";

        public string[] rewordIds = [];
    }

    /// <summary>One level of one enemy kind.</summary>
    public sealed class EnemyData
    {
        public string name = "";
        public int level;
        public string model = "";
        public string element = "";
        public string ability = "";
        public string abilityOnDie = "";
        public string ai = "";
        public OptionalFloatVariable scale;
        public OptionalFloatVariable mass;
        public OptionalFloatVariable radius;
        public OptionalFloatVariable height;
        public Color color;
        public Property[] materials = [];
        public OptionalFloatVariable health;
        public OptionalFloatVariable damage;
        public OptionalFloatVariable movementSpeed;
        public OptionalFloatVariable attackSpeed;
        public OptionalFloatVariable missChance;
        public string isBoss = "";
        public string side = "";
        public string hitEffectTypeName = "";
        public string agentTypeName = "";
        public OptionalFloatVariable acceleration;
    }

    /// <summary>A balance override of one ability parameter.</summary>
    public sealed class AbilityRewrite
    {
        public string abilityName = "";
        public string parameterName = "";
        public string parameterValueString = "";
        public float parameterValueFloat;
    }
}
