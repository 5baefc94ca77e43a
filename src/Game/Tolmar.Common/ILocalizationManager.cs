/*
 * Gives callers the translated text for a term.
 */
namespace Tolmar.Common;

public interface ILocalizationManager
{
    string GetTranslation(string term);
}
