/*
 * Builds the player properties that the stat service asks for through the callback registered in
 * the constructor. Values come from the Getters delegates, the player state and the runtime's
 * equipment service, so each call reflects the state of that moment. The hero list is fetched once
 * per call and feeds the four hero properties, which keeps their entries in the same order. Worn
 * equipment follows under numbered keys, one for each equipment type.
 */
using Tolmar.Battle;
using Tolmar.SharedLatestModules.CommonModule;
using static Services.Stats.StatisticsModule;
using Param = Tools.Constants.Statistic.ParamNames;

public sealed partial class StatModule
{
    /// <summary>
    /// Caps the report only and leaves the player's own count alone: a hero with 1500 pieces is
    /// sent as 999.
    /// </summary>
    private const int MaxReportedTokens = 999;

    /// <summary>
    /// An item with a quality starting with E, rating 2, level 5, power 130 and the name Bow gives
    /// "E_2-5:130;Bow". Only the quality's first letter is kept.
    /// </summary>
    public static string FormatEquipped(Equipment item) =>
        $"{item.Quality.ToString()[0]}_{item.Rating}-{item.Level}:{PowerRating(item)};{item.Name}";

    public IReadOnlyDictionary<string, string> GetUserPropertiesEvents()
    {
        var heroes = ListedHeroes();
        var equipment = Runtime.BattleModule.EquipmentService;
        // The level index is sent plus one, so index 0 is reported as level 1.
        var properties = new OrderedDictionary<string, string>
        {
            [Param.level] = (m_getters.GetCurrentLevelIndex() + 1).ToString(),
            [Param.energy] = Whole(m_getters.GetEnergy()),
            [Param.coins] = Whole(m_getters.GetSoft()),
            [Param.gems] = Whole(m_getters.GetHard()),
            [Param.heroes] = FormatHeroNames(heroes.Select(hero => hero.name)),
            [Param.heroes_tokens] = FormatNumbers(heroes.Select(hero => Math.Min(hero.piecesCount, MaxReportedTokens))),
            [Param.material_balance] = FormatReceipts(m_getters.GetReceipts()),
            [Param.hero_levels] = FormatNumbers(heroes.Select(hero => hero.level)),
            [Param.heroes_stars] = FormatNumbers(heroes.Select(hero => hero.rating)),
            [Param.session_uid] = m_getters.GetSessionId().ToString(),
            [Param.payer] = m_playerState.economyData.isPayingUser.ToString(),
            [Param.ab_test] = FormatDictionary([new(m_getters.GetAbName() ?? "", m_getters.GetAbCase() ?? "")]),
            [Param.items_total] = equipment.AllStream.Value.Length.ToString(),
            [Param.from_mislead] = m_getters.IsUserFromMislead() ? "1" : "0",
        };
        // Enum.GetValues orders the types by their numeric value, so the lowest one becomes item1.
        // Adding or renumbering a type shifts the meaning of the keys after it.
        foreach (var (index, type) in Enum.GetValues<EquipmentType>().Index())
        {
            // The query is lazy and runs in FirstOrDefault below. A type with nothing worn still
            // gets its key, with an empty text; of several worn items only the first is sent.
            var worn = equipment.EquippedStream.Value.Where(item => item.IsEquipped && item.Type == type);
            properties[$"item{index + 1}"] = worn.Select(FormatEquipped).FirstOrDefault("");
        }

        return properties;
    }

    /// <summary>
    /// F0 rounds instead of cutting off, so 12.6 becomes "13", and it writes no thousands
    /// separator.
    /// </summary>
    private static string Whole(float value) => value.ToString("F0");

    // Hats are left out, to keep the text within the backends' length limit.
    private static string FormatReceipts(IReadOnlyDictionary<string, int> receipts) => FormatArray(
        receipts
            .Where(pair => pair.Key != nameof(EquipmentType.Hat))
            .Select(pair => $"{FormatShortLower(pair.Key)}:{pair.Value}")
            .Append($"he:{(int)Runtime.ResourceSettings.heroReceipts.Value}"));

    /// <summary>The heroes that the player owns, the selected one first.</summary>
    private List<HeroStatData> ListedHeroes() =>
    [
        .. m_getters.GetHeroesStatData()
            .Where(hero => hero.rating > 0 || hero.name == Runtime.GameSettings.startCharacter)
            .OrderByDescending(hero => hero.name == m_getters.GetCurrentHeroName()),
    ];

    /// <summary>The values behind the user properties, read anew for every event.</summary>
    public sealed record Getters(
        Func<float> GetSoft,
        Func<float> GetHard,
        Func<float> GetEnergy,
        Func<IReadOnlyDictionary<string, int>> GetReceipts,
        Func<HeroStatData[]> GetHeroesStatData,
        Func<int> GetCurrentLevelIndex,
        Func<string?> GetCurrentHeroName,
        Func<string?> GetAbName,
        Func<string?> GetAbCase,
        Func<int> GetSessionId,
        Func<bool> IsUserFromMislead);
}
