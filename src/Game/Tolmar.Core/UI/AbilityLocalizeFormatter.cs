using Environment;

/// <summary>The titles and descriptions of abilities in the current language, cached by id.</summary>
public static class AbilityLocalizeFormatter
{
    private const string abilityTitlePattern = "ability.{0}.title";
    private const string abilityDescriptionPattern = "ability.{0}.description";

    private static readonly Dictionary<string, string> abilityTitles = [];
    private static readonly Dictionary<string, string> abilityDescriptions = [];

    static AbilityLocalizeFormatter() => Statics.OnReset(Clear);

    public static string GetAbilityTitle(string id) => Lookup(abilityTitles, abilityTitlePattern, id);

    public static string GetAbilityDescription(string id) => Lookup(abilityDescriptions, abilityDescriptionPattern, id);

    /// <summary>Refills the caches; it has to run again after a change of language.</summary>
    public static void PreWarm(ConstantGameSettings settings)
    {
        Clear();
        foreach (var ability in settings.gameObjects.runtimeAbilities)
        {
            GetAbilityTitle(ability.id);
            GetAbilityDescription(ability.id);
        }
    }

    private static void Clear()
    {
        abilityTitles.Clear();
        abilityDescriptions.Clear();
    }

    // Many abilities, such as the enemies' attacks, are never named on screen and have no texts.
    private static string Lookup(Dictionary<string, string> cache, string pattern, string id) =>
        cache.TryGetValue(id, out var text) ? text : cache[id] = Localization.Find(pattern.Replace("{0}", id)) ?? "";
}
