namespace Environment;

/// <summary>The measurements of a section, in world units unless noted.</summary>
public sealed class SectionTemplate : Component
{
    public Vector2 size = new(11, 15.51f);

    /// <summary>The width of the next section; -1 for none.</summary>
    public int topWidth = -1;

    /// <summary>The width of the previous section; -1 for none.</summary>
    public int bottomWidth = -1;

    /// <summary>The extra width that the camera shows beside the section.</summary>
    public float camSideOffset = 2;

    public int sectionWallHeight = 1;
    public float gridScale = 1;

    /// <summary>The playable columns and rows.</summary>
    public Vector2 gridSize;
}
