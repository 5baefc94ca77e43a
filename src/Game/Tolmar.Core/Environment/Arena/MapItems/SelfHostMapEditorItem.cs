using MapEditor;

namespace Environment.Arena;

/// <summary>A palette entry of the map editor for an object that places itself.</summary>
public sealed class SelfHostMapEditorItem : Asset, IMapEditorItem
{
    public Node? obj;

    public int OrderId => 1000;

    public string MapItemId => Name;

    public string MapItemCategory => "self_hosted";

    public (int X, int Y) MapItemSize => (1, 1);

    public Node? MapItemPreviewObject => obj;

    public float MapItemPreviewScale => 1;

    public Asset MapItemSource => this;
}
