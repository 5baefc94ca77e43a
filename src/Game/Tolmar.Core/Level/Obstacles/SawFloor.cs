/*
 * Shows exactly one of the three rail parts, chosen at start; a cell that is both start and finish
 * shows the start part.
 */
namespace Level;

/// <summary>One cell of a saw's rail.</summary>
public sealed class SawFloor : Component
{
    public bool isStart;
    public bool isFinish;
    public Node startPart = null!;
    public Node middlePart = null!;
    public Node endPart = null!;

    protected override void OnStart()
    {
        startPart.Active = isStart;
        endPart.Active = !isStart && isFinish;
        middlePart.Active = !isStart && !isFinish;
    }
}
