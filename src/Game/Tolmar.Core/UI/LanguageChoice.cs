using Platform;

namespace Tolmar.Core.UI;

/// <summary>Keeps the player's language on this device, apart from the player state, so that it holds from the loading screen on.</summary>
public static class LanguageChoice
{
    public const string PrefsKey = "settings.language";

    /// <summary>Switches to the remembered language; one that the texts no longer have leaves the default.</summary>
    public static void Restore()
    {
        var code = Outside.Prefs.GetString(PrefsKey);
        if (code != "" && !Localization.Select(code))
        {
            Log.Warning($"The remembered language '{code}' has no texts; keeping {Localization.Current?.Name}");
        }
    }

    public static void Choose(Language language)
    {
        if (Localization.Select(language.Code))
        {
            Outside.Prefs.SetString(PrefsKey, language.Code);
        }
    }
}
