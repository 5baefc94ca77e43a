/// <summary>
/// Points at a stage by chapter and stage numbers, initially 0.
/// </summary>
public class StagePointerData
{
    public int chapter;
    public int stage;
}
