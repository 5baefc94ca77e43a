/// <summary>The pick lists that a design editor fills for the id fields of the tables. The game leaves them empty.</summary>
public static class EditorFormatters
{
    public static IReadOnlyList<string> AchievementIcons => [];

    public static IReadOnlyList<string> Heroes => [];

    public static IReadOnlyList<string> Abilities => [];

    public static IReadOnlyList<string> Conditions => [];

    public static IReadOnlyList<string> Triggers => [];

    public static IReadOnlyList<string> Gears => [];

    public static IReadOnlyList<string> LootBoxes => [];

    public static List<string> ConcatNull(IEnumerable<string> texts) => [.. texts];

    public static void Refresh()
    {
    }
}
