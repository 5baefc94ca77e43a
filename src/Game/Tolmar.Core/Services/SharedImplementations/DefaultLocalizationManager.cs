/*
 * Answers translation requests through the interface with the static Localization.Text.
 */
using Tolmar.Common;

namespace Services.SharedImplementations;

public class DefaultLocalizationManager : ILocalizationManager
{
    public string GetTranslation(string term) => Localization.Text(term);
}
