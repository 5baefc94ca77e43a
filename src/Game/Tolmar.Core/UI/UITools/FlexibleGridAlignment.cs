/*
 * Chooses the grid's alignment from the child count, which comes from the insert controller's
 * event and once from OnStart. When the chosen breakpoint changes, an optional scroll view is
 * moved to the edge that the new alignment points at.
 */
namespace UI.UITools;

/// <summary>An alignment that applies from some number of children on.</summary>
public readonly record struct AlignmentBreakpoint(int count, UiAlign alignment);

/// <summary>Switches a grid's alignment with the number of its children.</summary>
public sealed class FlexibleGridAlignment : UiComponent
{
    public AlignmentBreakpoint[] breakpoints = [];
    public FlexibleGridLayoutGroup grid = null!;
    public ChildInsertController childInsertController = null!;
    public UiAlign defaultAlignment;
    public UiScroll? rect;

    /// <summary>
    /// No search gives -2, not even a failed one, which gives -1, so the first check is applied.
    /// </summary>
    private int currentBreakpointIndex = -2;

    public void CheckBreakpoints(int nextChildCount)
    {
        // Takes the last match, so breakpoints must be in ascending order of count: with counts 1
        // and 4, five children select the second.
        var index = Array.FindLastIndex(breakpoints, breakpoint => breakpoint.count <= nextChildCount);
        if (index == currentBreakpointIndex)
        {
            return;
        }

        currentBreakpointIndex = index;
        grid.ChildAlign = index < 0 ? defaultAlignment : breakpoints[index].alignment;
        var edge = grid.ChildAlign.Point();
        // A centred axis has no edge to scroll to and keeps its scroll position.
        if (edge.X != 0.5f)
        {
            rect?.HorizontalPosition = edge.X;
        }

        if (edge.Y != 0.5f)
        {
            rect?.VerticalPosition = edge.Y;
        }
    }

    protected override void OnCreate() => childInsertController.OnChildCountChange += CheckBreakpoints;

    protected override void OnStart() => CheckBreakpoints(Node.Children.Count);

    protected override void OnDestroy() => childInsertController.OnChildCountChange -= CheckBreakpoints;
}
