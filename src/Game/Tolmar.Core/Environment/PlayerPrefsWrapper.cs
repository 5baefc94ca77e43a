/*
 * Turns the entries of a key-value store into typed values, with a fallback where a missing entry
 * must not read as zero. The getters go to the store each time and cache nothing. Only the
 * migration flag and the energy time are ever written here.
 */
using System.Globalization;
using Platform;

namespace Environment;

/// <summary>Reads the older save format, which kept every value under a key of its own.</summary>
public class PlayerPrefsWrapper
{
    private const string MigrationDoneKey = "IsMigrationDone";
    private const string EnergyLastAddedKey = "resource.energy.last_added";

    private readonly IKeyValueStore prefs = Outside.Prefs;

    public bool IsMigrationDone
    {
        get => prefs.GetInt(MigrationDoneKey) == 1;
        set => prefs.SetInt(MigrationDoneKey, value ? 1 : 0);
    }

    /// <summary>
    /// Any one of the three balances is enough to show that an old save is present; the migration
    /// flag plays no part.
    /// </summary>
    public bool Exists => prefs.HasKey("resource.coins") || prefs.HasKey("resource.energy") || prefs.HasKey("resource.gems");
    /// <summary>
    /// The three switches count as on when they were never stored.
    /// </summary>
    public bool IsHapticOn => prefs.GetInt("settings.haptic", 1) == 1;
    public bool IsMusicOn => prefs.GetInt("settings.main_music", 1) == 1;
    public bool IsSFXOn => prefs.GetInt("settings.sound_effects", 1) == 1;
    public string KeysBox => prefs.GetString("UnconventionalResources.KeysBox");
    public string Character => prefs.GetString("character");
    public int FirstOpenTime => prefs.GetInt("first_open_time");
    /// <summary>
    /// Gives -1 when nothing was stored, which keeps that case apart from level 0.
    /// </summary>
    public int LastViewedLevel => prefs.GetInt("last_viewed_level", -1);
    public int LastOpenedWorld => prefs.GetInt("last_opened_world");
    public int CurrentLevelIndex => prefs.GetInt("CurrentLevelIndex");
    public int SpecialOffersLastShownTime => prefs.GetInt("special_offers_last_shown_time");

    public int HeroLevel(string heroName) => prefs.GetInt($"character.{heroName}.level", 1);

    /// <summary>The whole amount, or null when that is 0.</summary>
    public int? Resource(string name) => (int)prefs.GetFloat($"resource.{name}") is var amount and not 0 ? amount : null;

    /// <summary>Stores the current time first when the entry is absent.</summary>
    public long ReadEnergyLastAdded()
    {
        // Storing the time first means the parse below has an entry to read, and later calls
        // return that same moment. Both directions use the invariant culture, so the device's
        // language can't change the format.
        if (!prefs.HasKey(EnergyLastAddedKey))
        {
            prefs.SetString(EnergyLastAddedKey, TimeUtils.Now.ToString(CultureInfo.InvariantCulture));
        }

        return long.Parse(prefs.GetString(EnergyLastAddedKey), CultureInfo.InvariantCulture);
    }
}
