/// <summary>The loot collected so far, on the pause screen.</summary>
public sealed class SummaryRewardsView : Component
{
    public UiRect[] RewardElements = [];
    public Node Container = null!;

    public void SetHasAnyAbilities(bool any) => Array.ForEach(RewardElements, element => element.Node.Active = any);

    public void SpawnRewards(IEnumerable<Action<Node>> builders)
    {
        // Listing the builders gives the count without running them; the icons are built only
        // after the old ones are gone.
        var all = builders.ToList();
        SetHasAnyAbilities(all.Count > 0);
        Container.DestroyChildren();
        all.ForEach(build => build(Container));
    }
}
