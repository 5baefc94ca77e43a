namespace UI;

/// <summary>The keys of a hero's texts.</summary>
public static class HeroTerms
{
    public static string Name(string hero) => $"common.{hero.ToLowerInvariant()}.name";

    public static string Description(string hero) => $"common.{hero.ToLowerInvariant()}.description";
}
