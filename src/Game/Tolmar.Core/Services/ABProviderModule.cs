/*
 * Answers feature switches by key. The typed getters all end in Get, which looks in configOverride
 * first, then in the remote service once Load has finished, and in defaultRemoteConfig before
 * that. Load registers the defaults, tries to fetch newer values, reads the experiment group and
 * only then sets inited. The state is static although Load is an instance method, so all instances
 * share one configuration.
 */
using System.Globalization;
using Platform;

namespace Services;

/// <summary>The remote switches. A development override wins over the remote value, which wins over the default.</summary>
public sealed class ABProviderModule
{
    public const string adX2key = "advertisement_x2";
    public const string leaderboardKey = "leaderboard_coins";
    public const string tutorialEnabled = "tutorialEnabled";
    public const string coinsFXEnabled = "coinsFXEnabled";
    public const string specialOffersCooldownKey = "special_offers_cooldown";
    public const string leaderboardLootCooldownKey = "leaderboard_loot_cooldown";
    public const string overrideBalanceData = "override_balance_data";
    public const string closeCinemaForNotPaying = "closeCinemaForNotPaying";
    public const string maxGearQuality = "max_gear_quality";
    public const string preboostersEnabled = "preboosters_enabled";
    public const string balanceDataRaw = "balanceDataRaw";
    public const string achievementsEnabled = "achievements_enabled";
    public const string battleStateSaveEnabled = "battleStateSaveEnabled";
    public const string stageRewardsEnabled = "stageRewardsEnabled";
    public const string miniGamesEnabledStatus = "miniGamesEnabledStatus";
    public const string GroupKey = "ABGroupData";

    /// <summary>
    /// Get casts these boxed values straight to the getter's type, so a default must have exactly
    /// that type: 86400 is a boxed int and fits GetIntValue, while GetFloatValue would throw on it.
    /// A key that is missing here throws when it is read before Load.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, object> defaultRemoteConfig = new OrderedDictionary<string, object>
    {
        [GroupKey] = DataReader.Serialize(new ABGroupData()),
        [adX2key] = false,
        [leaderboardKey] = false,
        [tutorialEnabled] = true,
        [coinsFXEnabled] = true,
        [specialOffersCooldownKey] = 86400,
        [leaderboardLootCooldownKey] = 3600,
        [overrideBalanceData] = "",
        [closeCinemaForNotPaying] = false,
        [maxGearQuality] = 3,
        [preboostersEnabled] = false,
        [balanceDataRaw] = "",
        [achievementsEnabled] = true,
        [battleStateSaveEnabled] = true,
        [stageRewardsEnabled] = true,
        [miniGamesEnabledStatus] = 2,
    };

    /// <summary>
    /// The callback returns the state to how it was before Load, so the getters answer from the
    /// defaults again until Load runs anew.
    /// </summary>
    static ABProviderModule() => Statics.OnReset(() => (AbGroupData, configOverride, inited) = (new ABGroupData(), [], false));

    /// <summary>
    /// Stays the empty group until Load has read one, and when the remote text is missing or
    /// malformed.
    /// </summary>
    public static ABGroupData AbGroupData { get; private set; } = new();

    /// <summary>Development overrides; each value must have its switch's type.</summary>
    public static Dictionary<string, object?> configOverride { get; set; } = [];

    /// <summary>
    /// While this is false, the getters do not touch the remote service.
    /// </summary>
    public static bool inited { get; private set; }

    private static IRemoteConfig Remote => Outside.Cloud.RemoteConfig;

    public static bool GetX2AdvertisementEnabled() => GetBoolValue(adX2key);

    public static bool GetLeaderboardEnabled() => GetBoolValue(leaderboardKey);

    public static bool GetTutorialEnabled() => GetBoolValue(tutorialEnabled);

    public static bool GetCoinsFXEnabled() => GetBoolValue(coinsFXEnabled);

    public static int GetSpecialOffersCooldown() => GetIntValue(specialOffersCooldownKey);

    public static int GetLeaderboardLootCooldown() => GetIntValue(leaderboardLootCooldownKey);

    public static string? GetOverrideBalanceData() => GetStringValue(overrideBalanceData);

    public static bool GetCloseCinemaForNotPaying() => GetBoolValue(closeCinemaForNotPaying);

    public static int GetMaxGearQuality() => GetIntValue(maxGearQuality);

    public static bool GetPreBoostersEnabled() => GetBoolValue(preboostersEnabled);

    public static string? GetBalanceData() => GetStringValue(balanceDataRaw);

    public static bool GetAchievementsEnabled() => GetBoolValue(achievementsEnabled);

    public static bool GetBattleStateSaveEnabled() => GetBoolValue(battleStateSaveEnabled);

    public static bool GetStageRewardsEnabled() => GetBoolValue(stageRewardsEnabled);

    public static int GetMiniGamesEnabledStatus() => GetIntValue(miniGamesEnabledStatus);

    /// <summary>
    /// Has no local fallback after Load: what the service returns for the key is the answer, unlike
    /// in the numeric getters.
    /// </summary>
    public static bool GetBoolValue(string key) => Get(key, static key => Remote.GetBool(key));

    public static string? GetStringValue(string key) => Get(key, static key => Remote.GetString(key));

    /// <summary>
    /// Read as text and parsed here, so a remote max_gear_quality of "abc" gives the default 3
    /// rather than an error.
    /// </summary>
    public static int GetIntValue(string key) => Get(key, ParseRemote<int>);

    public static float GetFloatValue(string key) => Get(key, ParseRemote<float>);

    public async Task Load()
    {
        // Stands outside the try: if it fails, the exception reaches the caller and inited stays
        // false.
        await Remote.SetDefaults(defaultRemoteConfig);
        try
        {
            await Remote.Fetch(TimeSpan.FromSeconds(1));
            await Remote.Activate();
        }
        catch (Exception error)
        {
            // Offline the service answers with the defaults, or with what it activated earlier.
            Log.Exception(error);
        }

        // Read from the service directly, because GetStringValue would still answer with the
        // default while inited is false. An override of GroupKey therefore has no effect here.
        AbGroupData = ReadGroup(Remote.GetString(GroupKey));
        // Set last, so that AbGroupData is already filled when the getters switch to remote
        // values.
        inited = true;
    }

    private static T Get<T>(string key, Func<string, T> readRemote)
    {
        if (configOverride.TryGetValue(key, out var forced))
        {
            // An unboxing cast, not a conversion: an override of 1 for a bool switch throws, and
            // so does null for a bool or number. Null for a text switch is returned as null.
            return (T)forced!;
        }

        return inited ? readRemote(key) : (T)defaultRemoteConfig[key];
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same on a device whose language writes a decimal
    /// comma.
    /// </summary>
    private static T ParseRemote<T>(string key)
        where T : IParsable<T> =>
        T.TryParse(Remote.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : (T)defaultRemoteConfig[key];

    private static ABGroupData ReadGroup(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Info("Raw data is null or empty");
            return new ABGroupData();
        }

        try
        {
            return DataReader.Deserialize<ABGroupData>(text) ?? new ABGroupData();
        }
        catch (FormatException error)
        {
            // Only a FormatException ends in the empty group; another exception leaves Load before
            // inited is set.
            Log.Info("Cant parse ab group data: " + error);
            return new ABGroupData();
        }
    }
}
