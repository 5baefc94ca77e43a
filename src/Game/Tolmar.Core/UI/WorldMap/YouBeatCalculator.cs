/// <summary>An estimate, from progress alone, of the share of players who got less far.</summary>
public static class YouBeatCalculator
{
    private const int minPercent = 1;
    private const int maxPercent = 99;
    private const int UnknownSectionCount = 50;

    public static int CurrentBeatPercent(int chapter, int stage)
    {
        var levels = Runtime.LevelSettingsProvider.Current.Levels;
        var sections = levels.ElementAtOrDefault(chapter).sectionMeta?.Count() ?? UnknownSectionCount;
        var share = Maths.InverseLerp(0, levels.Count(), chapter) - 0.1f + Maths.InverseLerp(0, sections, stage) / 10;
        return (int)Maths.Lerp(minPercent, maxPercent, share);
    }
}
