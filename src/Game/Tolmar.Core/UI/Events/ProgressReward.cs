/*
 * Lays the bar out in OnStart: it spaces the rewards evenly, records each one's section and x in
 * offsetMap, then places the icons, milestones and world fills at those positions.
 * GetOffsetDistance turns a section into an x by interpolating in that map, so it needs the map
 * filled first. The fills and the opening scroll both use it to find the highest section reached.
 */
using UI.Events;

/// <summary>The hero run's progress bar: a reward and a milestone at even distances, and a fill for each event world.</summary>
public class ProgressReward : HeroRunView
{
    private const float BarStart = 3;

    public Node fabRewardIcon = null!;
    public Node fabMileStone = null!;
    public Node fabFill = null!;
    public Node fillContainer = null!;
    public Node itemsContainer = null!;
    public UiRect barRect = null!;
    public UiRect mainRect = null!;
    public float milestoneDistance = 184;
    public float firstMilestoneDistance = 184;
    public float padding = 70;

    private List<(int Section, float X)> offsetMap = [];

    /// <summary>Where a section lies on the bar, between the milestones around it.</summary>
    public float GetOffsetDistance(int section)
    {
        // The first entry beyond the section is its upper neighbour. A result of -1 means the
        // section is at or past the last entry, and the last x is used.
        var next = offsetMap.FindIndex(entry => entry.Section > section);
        if (next <= 0)
        {
            return offsetMap[next == 0 ? 0 : ^1].X;
        }

        var (lower, upper) = (offsetMap[next - 1], offsetMap[next]);
        // With the default distances and a first reward at section 10, section 5 lies halfway
        // between 3 and 184, at 93.5.
        return float.Lerp(lower.X, upper.X, (float)(section - lower.Section) / (upper.Section - lower.Section));
    }

    protected override void OnStart()
    {
        // The result window after the next battle animates from here.
        var reached = Module.MyData.lastSeenMaxSection = Module.MyData.maxSection;
        var rewards = Module.RewardsModule.Rewards
            .Select((model, index) => (Model: model, X: firstMilestoneDistance + milestoneDistance * index))
            .ToList();
        offsetMap = [(0, BarStart), .. rewards.Select(reward => (reward.Model.MaxSection, reward.X))];
        barRect.Width = offsetMap[^1].X;
        mainRect.Width = barRect.Width + milestoneDistance / 2 + padding * 2;
        foreach (var (model, x) in rewards)
        {
            Place<ProgressRewardItem>(fabRewardIcon, x).Build(model);
            Place<ProgressRewardMilestone>(fabMileStone, x).Build(model.MaxSection, model.World, reached >= model.MaxSection);
        }

        var worldStart = BarStart;
        foreach (var world in rewards.GroupBy(reward => reward.Model.World))
        {
            var worldEnd = world.Last().X;
            var fill = fabFill.Instantiate(fillContainer).Require<ProgressFill>();
            fill.Build(world.Key, worldStart, worldEnd);
            // The fills all get the same x: worlds already passed clamp to full width, and later
            // ones to zero, which hides them.
            fill.SetX(GetOffsetDistance(reached));
            worldStart = worldEnd;
        }

        ScrollTo(GetOffsetDistance(reached));
    }

    private T Place<T>(Node template, float x)
        where T : class
    {
        var node = template.Instantiate(itemsContainer);
        node.Rect.AnchoredPosition = new Vector2(x, 0);
        return node.Require<T>();
    }

    private void ScrollTo(float x)
    {
        if (Node.GetInChildren<UiScroll>() is { } scroll && mainRect.Width > scroll.Viewport.Width)
        {
            // Centres x as a share of the scrollable width: with a content of 1000, a viewport of
            // 400, a padding of 70 and x at 430, the position is 300 / 600 = 0.5.
            scroll.HorizontalPosition = Math.Clamp((padding + x - scroll.Viewport.Width / 2) / (mainRect.Width - scroll.Viewport.Width), 0, 1);
        }
    }
}
