/*
 * Keeps a grid's real children ahead of its placeholders: AddChild and RemoveChild change the
 * children list and then call UpdatePlaceholders, which matches the placeholders to the gap in the
 * last row.
 */
using UI.UITools;

namespace UI.DynamicGrid.DynamicGrid;

/// <summary>A grid whose last row is filled up with placeholders.</summary>
public sealed class DynamicGrid : UiComponent
{
    public Node prefPlaceholder = null!;
    public int numberOfColumns = 5;

    private readonly List<Node> children = [];
    private readonly List<Node> placeholders = [];

    public void AddChild(Node go)
    {
        go.SetParent(Node, keepWorldPose: false);
        go.SiblingIndex = children.Count;
        children.Add(go);
        UpdatePlaceholders();
    }

    public void RemoveChild(Node go)
    {
        children.Remove(go);
        go.Destroy();
        UpdatePlaceholders();
    }

    public void UpdatePlaceholders()
    {
        // 7 children in 5 columns want 3; the outer remainder turns the 5 of a full last row into
        // 0.
        var wanted = (numberOfColumns - children.Count % numberOfColumns) % numberOfColumns;
        PopulateItems.PopulateItemsWithData(wanted - placeholders.Count, prefPlaceholder, placeholders, Node);
    }

    protected override void OnStart() => Node.Require<FlexibleGridLayoutGroup>().columns = numberOfColumns;
}
