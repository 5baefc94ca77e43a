/// <summary>The texts of an achievement's stages, which count from 0.</summary>
public static class AchievementsFormatter
{
    public static string Title(string sequenceId, int stage) => Localization.Text(TitleTerm(sequenceId, stage));

    /// <summary>The title in the first language, as analytics report it.</summary>
    public static string EnglishTitle(string sequenceId, int stage) =>
        Localization.Languages[0].Terms.GetValueOrDefault(TitleTerm(sequenceId, stage), "");

    public static string Description(string sequenceId, int stage, string target) =>
        Localization.Text($"achievement.{sequenceId}{stage}.description", target);

    private static string TitleTerm(string sequenceId, int stage) => $"achievement.{sequenceId}{stage}.title";
}
