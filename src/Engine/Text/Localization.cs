using System.Globalization;

namespace Engine;

/// <summary>Turns terms into texts of the current language. A text holds its parameters as {0} or {name}.</summary>
public static class Localization
{
    private static Language? chosen;

    static Localization() => Statics.OnReset(() => (chosen, Changed, TermMissed) = (null, null, null));

    public static event Action? Changed;

    /// <summary>Reports a term that <see cref="Text"/> had to show as its key.</summary>
    public static event Action<string>? TermMissed;

    public static IReadOnlyList<Language> Languages => Assets.Catalog.Languages;

    /// <summary>Null only when the catalog has no language.</summary>
    public static Language? Current => chosen ?? Fallback;

    private static Language? Fallback => Languages is [var first, ..] ? first : null;

    /// <summary>Switches to the language of that name or code; false when there is none.</summary>
    public static bool Select(string nameOrCode)
    {
        var language = Languages.FirstOrDefault(candidate =>
            nameOrCode.Equals(candidate.Name, StringComparison.OrdinalIgnoreCase)
            || nameOrCode.Equals(candidate.Code, StringComparison.OrdinalIgnoreCase));
        if (language is not null && language != Current)
        {
            chosen = language;
            Log.Guard(Changed);
        }

        return language is not null;
    }

    /// <summary>The raw text, or null for a missing term; an empty text is not missing.</summary>
    public static string? Find(string term) => Current?.Terms.GetValueOrDefault(term) ?? Fallback?.Terms.GetValueOrDefault(term);

    /// <summary>The text with {0}, {1}... filled in; a missing term comes back as itself.</summary>
    public static string Text(string term, params ReadOnlySpan<object?> arguments)
    {
        if (Find(term) is not { } text)
        {
            TermMissed?.Invoke(term);
            return term;
        }

        for (var i = 0; i < arguments.Length; i++)
        {
            text = Fill(text, i.ToString(CultureInfo.InvariantCulture), arguments[i]);
        }

        return text;
    }

    /// <summary>The text with its {name} parameters filled in.</summary>
    public static string TextWith(string term, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        var text = Text(term);
        foreach (var (name, value) in parameters)
        {
            text = Fill(text, name, value);
        }

        return text;
    }

    public static string Fill(string text, string parameter, object? value) =>
        text.Replace($"{{{parameter}}}", Convert.ToString(value, CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
