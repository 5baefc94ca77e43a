/// <summary>The section number of a reward on the collect-all screen.</summary>
public class ProgressRewardMilestoneStatic : Component
{
    public UiText label = null!;

    public void Build(int section) => label.Text = $"{section}";
}
