using Environment.Arena;

namespace AI.Actions;

/// <summary>A patrol whose entries are steps from the cell the enemy stands in.</summary>
public sealed class BTWalkByLocationsRelative : BTWalkByLocations
{
    protected override Vector2 CellOf(Vector2 entry, ISectionNavigationHelper helper)
    {
        var (x, y) = helper.GetGridPointTopLeftByWorldPoint(Node.Position);
        return new Vector2(x, y) + entry;
    }
}
