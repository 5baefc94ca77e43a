namespace Engine;

/// <summary>A language and its table of terms, read when first needed.</summary>
public sealed class Language(string name, string code, Func<IReadOnlyDictionary<string, string>> load)
{
    /// <summary>The English name, such as "Spanish".</summary>
    public string Name => name;

    public string Code => code;

    public IReadOnlyDictionary<string, string> Terms => field ??= load();
}
