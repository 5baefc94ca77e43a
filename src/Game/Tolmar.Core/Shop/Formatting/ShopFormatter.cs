/*
 * Finds the title, subtitle, description and content line of a shop item by its id. The first
 * three fill the id into a key pattern and share one lookup with a fallback, so a missing subtitle
 * or description also ends at the game's own title. The content line prefers a text written for
 * the item and otherwise lists what the predicted reward guarantees or may hold.
 */
using System.Globalization;
using Tolmar.RewardSystem;
using Tolmar.UI.TextUtils;

/// <summary>The texts of a shop item. An item needs none of them, so a missing term gives nothing.</summary>
public static class ShopFormatter
{
    private const int MostContentParts = 3;
    private const string shopLocalPatternTitle = "shop.{0}.title";
    private const string shopLocalPatternSubtitle = "shop.{0}.subtitle";
    private const string shopLocalPatternDescription = "shop.{0}.description";

    public static string? GetTitle(string id) => Find(id, shopLocalPatternTitle);

    public static string? GetSubTitle(string id) => Find(id, shopLocalPatternSubtitle);

    public static string? GetDescription(string id) => Find(id, shopLocalPatternDescription);

    /// <summary>
    /// The generated list drops parts with a zero count before it takes three, so an empty part
    /// uses up no place.
    /// </summary>
    public static string GetContent(string id, PredictedReward reward) => Localization.Find($"shop.chest.{id}.content")
        ?? $"{Localization.Text("common.contains")}: {string.Join(", ", ContentParts(reward).OfType<string>().Take(MostContentParts))}";

    /// <summary>
    /// The order is the priority: with stones, gems, coins and gear all present, gear is the part
    /// cut off.
    /// </summary>
    private static string?[] ContentParts(PredictedReward reward) =>
    [
        Counted(reward.GuaranteedHeroStonesCount, "common.tokens.name.couple"),
        Counted(reward.GuaranteedGemsCount, "common.gems.plural"),
        Counted(reward.GuaranteedCoinsCount, "common.coins.plural"),
        reward.PossibleEquipmentsCount > 0 ? Localization.TextWith("common.gears", ("COUNT", reward.PossibleEquipmentsCount)) : null,
    ];

    private static string? Counted(int count, string term) => count > 0 ? $"{count.Grouped()} {Localization.Text(term)}" : null;

    /// <summary>A missing or empty term falls back to the game's own title of the item.</summary>
    private static string? Find(string id, string pattern) =>
        Localization.Find(Term(pattern, id)) is { Length: > 0 } text ? text : Localization.Find($"{App.Id}.{Term(shopLocalPatternTitle, id)}");

    private static string Term(string pattern, string id) => string.Format(CultureInfo.InvariantCulture, pattern, id);
}
