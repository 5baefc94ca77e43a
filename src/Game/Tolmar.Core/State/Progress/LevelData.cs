/// <summary>Progress in the default mode, as indexes into its level list.</summary>
public class LevelData
{
    public int current;

    /// <summary>The level last looked at.</summary>
    public int last;

    public int last_world;
}
