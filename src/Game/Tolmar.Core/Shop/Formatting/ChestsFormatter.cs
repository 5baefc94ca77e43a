/*
 * Builds a localization key by putting a chest name in front of a fixed suffix and looks it up, so
 * the name "Gold" asks for "GoldShopTitle". The four key-based getters differ in their pattern
 * alone and share one formatting step. The description takes no chest name and is composed from
 * common terms instead.
 */
using System.Globalization;

/// <summary>The texts of a chest, looked up by its loot-box name.</summary>
public static class ChestsFormatter
{
    private const string descriptionGearPattern = "{0}DescriptionGear";
    private const string shopTitlePattern = "{0}ShopTitle";
    private const string shortTitlePattern = "{0}ShortTitle";
    private const string shopOpenedTitlePattern = "{0}ShopOpenedTitle";

    public static string GetShopTitle(string chestName) => Term(shopTitlePattern, chestName);

    public static string GetShortTitle(string chestName) => Term(shortTitlePattern, chestName);

    public static string GetGearDescription(string chestName) => Term(descriptionGearPattern, chestName);

    public static string GetShopOpenedTitle(string chestName) => Term(shopOpenedTitlePattern, chestName);

    /// <summary>
    /// The three parts fill the sentence pattern by position, so their order has to match the term.
    /// A zero count is still written out, unlike in ShopFormatter.
    /// </summary>
    public static string GetDescription(int tokensCount, int gearsCount) => Localization.Text(
        "chest.contains.pattern",
        Localization.Text("common.contains"),
        $"{tokensCount} {Localization.Text("common.tokens.name.couple")}",
        Localization.TextWith("common.gears", ("COUNT", gearsCount)));

    private static string Term(string pattern, string chestName) => Localization.Text(string.Format(CultureInfo.InvariantCulture, pattern, chestName));
}
