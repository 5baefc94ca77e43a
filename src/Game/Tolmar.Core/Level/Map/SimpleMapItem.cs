namespace Level;

/// <summary>A tagged point of the map.</summary>
public class SimpleMapItem : Component, IMapItem
{
    public string mapItemTag = "";

    public string Tag
    {
        get => mapItemTag;
        set => mapItemTag = value;
    }

    public Node Self => Node;
}
