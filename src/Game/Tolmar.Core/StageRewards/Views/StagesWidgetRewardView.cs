/*
 * Replaces the old icon containers with one new copy per builder, then lets each builder fill its
 * own.
 */
using UI.UITools;

/// <summary>A row of reward icons, each in a copy of an inactive container.</summary>
public sealed class StagesWidgetRewardView : Component
{
    public Node RewardContainer = null!;

    private readonly List<Node> SpawnedContainers = [];

    public void SpawnRewards(List<Action<Node>> builders)
    {
        Spawn(builders.Count);
        // Pairs builders and containers by position, so the first builder fills the first copy.
        foreach (var (build, container) in builders.Zip(SpawnedContainers))
        {
            build(container);
        }
    }

    public void Spawn(int count)
    {
        SpawnedContainers.ForEach(container => container.Destroy());
        SpawnedContainers.Clear();
        // Copies go under the template's parent, which must exist.
        PopulateItems.PopulateItemsWithData(count, RewardContainer, SpawnedContainers, RewardContainer.Parent!, container =>
            container.Active = true);
    }
}
