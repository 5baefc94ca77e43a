namespace Environment;

/// <summary>Fits the parts of a section to its <see cref="SectionTemplate"/>. The base kind leaves them as they were authored.</summary>
public class SectionTemplateScaler : Component
{
    /// <summary>When set, this wall replaces the exit of the previous section.</summary>
    public Node? entrySectionWall;

    public virtual Node? EntrySectionWalls => entrySectionWall;

    public virtual void Sync()
    {
    }

    /// <summary>Fits the two ends to the widths of the neighbouring sections.</summary>
    public virtual void SyncSectionWalls()
    {
    }

    /// <summary>Gives this template assets of its own, and returns them by file name.</summary>
    public virtual Dictionary<string, Asset> CloneForPrefab() => [];

    public virtual void UpdateFloorData(Texture data)
    {
    }
}
