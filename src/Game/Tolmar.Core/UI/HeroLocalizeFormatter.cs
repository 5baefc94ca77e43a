/*
 * Looks up hero texts by the lower-cased base name: "Knight" gives common.knight.name and
 * common.knight.class.
 */
namespace UI;

public static class HeroLocalizeFormatter
{
    public static string GetHeroName(string baseHeroName) => Localization.Text($"common.{baseHeroName.ToLowerInvariant()}.name");

    public static string GetHeroClass(string baseHeroName) => Localization.Text($"common.{baseHeroName.ToLowerInvariant()}.class");
}
