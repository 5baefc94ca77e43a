namespace Environment;

/// <summary>The level that the map editor works on.</summary>
public sealed class MapEditorBuffer : Asset
{
    public LevelInfo levelDataToLoad = new();
}
