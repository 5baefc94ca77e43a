/*
 * Lets a term be translated by a call on the string itself.
 */
namespace Tools;

public static class LocalizationExt
{
    public static string GetTranslation(this string term) => Localization.Text(term);
}
