/// <summary>
/// Identifies one section by its level index and section index.
/// </summary>
public class SectionRewardInfo
{
    public int levelIndex;
    public int sectionIndex;
}
