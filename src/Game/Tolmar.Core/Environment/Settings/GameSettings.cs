/*
 * Holds the loaded balance record and prepares what depends on it. Init first picks the graphics
 * quality and frame rate from the device's memory, then builds the game objects factory and warms
 * the ability text formatter. The forwarding properties read the data field on each access, so
 * they follow a replaced record at once. The factory, in contrast, exists only after Init or
 * InitGameObjectFactory has run. Two small value types for ranges and optional numbers are nested
 * here as well.
 */
using Platform;
using Services;
using Tolmar.Common;

namespace Environment;

/// <summary>The game-design model. Start-up replaces <see cref="data"/> with the chosen source's record, then calls Init.</summary>
public sealed partial class GameSettings : Asset
{
    public const uint kMegabyte = 1024 * 1024;

    public string[] supportedCharacters = [];
    public GoogleSheetImportConfig googleSheetImport = new();

    /// <summary>The CRC text of the built-in record; a remote folder with another text is downloaded.</summary>
    public string settingsCrc32 = "";

    public string levelsCrc32 = "";
    public Settings data = new();

    private GameObjectsFactory? _gameObjectsFactory;
    private bool alreadyInited;

    public int energyInitial => data.energyInitial;

    public int heroReceiptsInitial => data.heroReceiptsInitial;

    public int energyMax => data.energyMax;

    public long energyRestoreTime => data.energyRestoreTime;

    public int energyRestoreCount => data.energyRestoreCount;

    public int energyCampaignPlayPrice => data.energyCampaignPlayPrice;

    public int energyCampaignVictoryReward => data.energyCampaignVictoryReward;

    public int revivePrice => data.revivePrice;

    public int gemsInitial => data.gemsInitial;

    public int keysInitial => data.keysInitial;

    public string startCharacter => data.startCharacter;

    public string startWeapon => data.startWeapon;

    /// <summary>
    /// Throws before initialisation, so that a wrong start-up order shows here and not later as a
    /// null reference.
    /// </summary>
    public GameObjectsFactory GameObjectsFactory =>
        _gameObjectsFactory ?? throw new InvalidOperationException("GameSettings is not initialised");

    public static GameSettings? LoadBuildIn() => Assets.Load<GameSettings>("GameSettings");

    public static MemoryInfo GetMemoryInfo() => Outside.Device.Memory;

    /// <summary>
    /// Whole megabytes, with the remainder dropped: 4294967296 bytes give 4096.
    /// </summary>
    public static int GetTotalMemory() => (int)(GetMemoryInfo().Total / kMegabyte);

    public static int GetAvailMemory() => (int)(GetMemoryInfo().Available / kMegabyte);

    public static void InitGraphicsQuality()
    {
        var memory = GetTotalMemory();
        Log.Info($"TotalMemory: {memory}MB");
        var quality = QualityFor(memory);
        Log.Info("Graphics Quality set to " + Lighting.QualityNames[quality]);
        Lighting.Quality = quality;
        ToggleMaxFPS();
    }

    /// <summary>
    /// The upper bounds are inclusive: 2048 gives 0, 2049 and 3072 give 2, and 3073 gives 3. Level
    /// 1 is never chosen. The result indexes Lighting.QualityNames, so that list needs an entry for
    /// each level returned here.
    /// </summary>
    public static int QualityFor(int memoryMegabytes) => memoryMegabytes switch
    {
        <= 2048 => 0,
        <= 3072 => 2,
        _ => 3,
    };

    /// <summary>
    /// Derives the rate from the current quality, so it has to run after Lighting.Quality is set:
    /// level 0 gets 30 frames per second, higher levels get 60.
    /// </summary>
    public static void ToggleMaxFPS() => App.TargetFrameRate = Lighting.Quality < 1 ? 30 : 60;

    /// <summary>
    /// A second call only logs a warning; it still applies the quality again and replaces the
    /// factory, so references to the earlier factory become outdated.
    /// </summary>
    public void Init(ConstantGameSettings constantSettings, bool isRemote)
    {
        if (alreadyInited)
        {
            Log.Warning("Init GameSettings twice");
        }

        InitGraphicsQuality();
        InitGameObjectFactory(constantSettings);
        alreadyInited = true;
        Log.Info("GameSettings Inited");
    }

    /// <summary>
    /// Can be called alone to rebuild the factory without touching the graphics quality or the
    /// initialised flag.
    /// </summary>
    public void InitGameObjectFactory(ConstantGameSettings constantSettings)
    {
        _gameObjectsFactory = new GameObjectsFactory(this, constantSettings);
        AbilityLocalizeFormatter.PreWarm(constantSettings);
    }

    /// <summary>The spreadsheet script of the development import. The password is never logged.</summary>
    public sealed class GoogleSheetImportConfig
    {
        public string scriptUrl = "";
        public string scriptPassword = "";
    }

    /// <summary>A range of numbers, written "min-max" or as one number.</summary>
    public struct RangeProperty
    {
        public float min;
        public float max;

        /// <summary>
        /// Rolls anew on each read, so keep the result in a variable when one roll is needed twice.
        /// </summary>
        public readonly float Random => Rng.Range(min, max);

        /// <summary>
        /// MathF.Round takes halves to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        /// </summary>
        public readonly int RandomInt => (int)MathF.Round(Random);

        public static RangeProperty Parse(string key, string text)
        {
            var parts = text.Split('-');
            // "3-7" splits into two parts and gives min 3, max 7. "5" has one part, which serves
            // as both ends.
            return new RangeProperty { min = Parsers.ParseFloat(parts[0]), max = Parsers.ParseFloat(parts[parts.Length > 1 ? 1 : 0]) };
        }
    }

    /// <summary>An optional number in a form that the settings JSON can carry.</summary>
    public struct FloatOptional(float value)
    {
        /// <summary>
        /// Set to true only by the constructor that takes a value; a default instance has false
        /// here and converts to null.
        /// </summary>
        public bool hasValue = true;
        public float value = value;

        public readonly float? ToNullable() => hasValue ? value : null;
    }
}
