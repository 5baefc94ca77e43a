using Tolmar.UI.Title;

namespace Tolmar.UI.StageRewards;

/// <summary>The heading of a world on the ladder, with the abilities that the world unlocks.</summary>
public class StageRewardWorldTitleView : UiComponent
{
    public StripeTitleView stripeTitle = null!;
    public UiText numberSign = null!;
    public Node skillsContainer = null!;
    public Node SkillsRow = null!;

    public string Title
    {
        set => stripeTitle.Term = value;
    }

    public Color TitleColor
    {
        set => stripeTitle.Color = value;
    }

    /// <summary>Counts from 0.</summary>
    public int WorldIndex
    {
        set => numberSign.Text = Localization.Text("stagerewards.worldnum", value + 1);
    }

    public bool ShowSkills
    {
        set => skillsContainer.Active = value;
    }
}
