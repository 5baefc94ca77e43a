/*
 * Lays the run's rewards out over the containers and claims them together. OnStart builds a tile
 * for each reward, and ClaimAll tries each reward, refreshes the tiles and shows the gains in one
 * popup.
 */
using Services;
using Tolmar.UI.Common;
using UI.Events;

/// <summary>All the rewards of a hero run that is over, with a button that claims what is left.</summary>
public class CollectRewardsScreen : HeroRunView
{
    public List<Node> containers = [];
    public Node fabItem = null!;
    public UiButton claimAllButton = null!;

    private readonly List<ProgressRewardItem> views = [];

    protected override void OnStart()
    {
        claimAllButton.Clicked += ClaimAll;
        var rewards = Module.RewardsModule.Rewards;
        // Rounds up, so that no index runs past the last container: 10 rewards in 3 containers
        // give 4, 4 and 2. At least one container is needed for the division.
        var perContainer = (rewards.Count + containers.Count - 1) / containers.Count;
        foreach (var (index, reward) in rewards.Index())
        {
            var item = fabItem.Instantiate(containers[index / perContainer]);
            item.Require<ProgressRewardMilestoneStatic>().Build(reward.MaxSection);
            views.Add(item.Require<ProgressRewardItem>());
            views[^1].Build(reward);
        }
    }

    private void ClaimAll()
    {
        claimAllButton.Node.Require<ButtonState>().State = ButtonStateInternal.Disabled;
        // Claims as it filters: each reward is tried once, and those that fail stay out of the
        // popup.
        var claimed = Module.RewardsModule.Rewards.FindAll(reward => reward.ClaimIntent().Success);
        views.ForEach(view => view.UpdateView());
        if (claimed.Count > 0)
        {
            GameScenes.OpenRewardPopup(Runtime.RewardModule.Merge([.. claimed.Select(reward => reward.RewardData)]).Items).Forget();
        }
    }
}
