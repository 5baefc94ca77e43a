/*
 * Each run walks one leg: it turns the current entry into a cell, sends the agent there, starts
 * the leg's clock and chooses the entry for the next run. GridWalkTask then ticks until arrival or
 * timeout.
 */
using Environment.Arena;
using Tools;

namespace AI.Actions;

/// <summary>Walks to the next cell of a patrol, counted from the section's far left corner.</summary>
public class BTWalkByLocations() : GridWalkTask(defaultTimeout: 10)
{
    public List<Vector2> points = [];
    public WalkByLocationMode mode;

    private int currentIndex;

    public enum WalkByLocationMode
    {
        Loop,
        Random,
    }

    protected override bool IsLegDone => AITools.IsAgentOnDestination(Agent, ignoreRemainDistance: true);

    protected virtual Vector2 CellOf(Vector2 entry, ISectionNavigationHelper helper) => entry;

    protected override void OnStart()
    {
        if (points.Count == 0 || NavHelper == null)
        {
            return;
        }

        var cell = CellOf(points.ElementAtOrDefault(currentIndex), NavHelper);
        Movement.isRunning = true;
        WalkTo(NavHelper.GetWorldPointByGridPointTopLeft((int)cell.X, (int)cell.Y));
        StartLeg();
        // Chosen after the walk is ordered, so the first run takes entry 0 in either mode. Looping
        // over 3 points gives 0, 1, 2, 0.
        currentIndex = mode == WalkByLocationMode.Random ? Rng.Range(0, points.Count) : (currentIndex + 1) % points.Count;
    }
}
