/// <summary>The texts of a rung of the stage-reward ladder.</summary>
public static class StageRewardFormatter
{
    public static string ConditionShort(int chapter, int stage) => Localization.Text("stagerewards.condition.short", chapter, stage);

    /// <summary>
    /// Passes the stage before the chapter, unlike the short and long forms, so the placeholders of
    /// this term are numbered the other way round.
    /// </summary>
    public static string ConditionMiddle(int chapter, int stage) => Localization.Text("stagerewards.condition.middle", stage, chapter);

    public static string ConditionLong(int chapter, int stage) => Localization.Text("stagerewards.condition.long", chapter, stage);

    public static string Chapter(int chapter) => Localization.Text("stagerewards.chapter", chapter);
}
