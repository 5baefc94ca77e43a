/// <summary>A point of the campaign that the player must have reached.</summary>
public sealed class LevelSectionCondition
{
    public int Level;
    public int Section;
}
