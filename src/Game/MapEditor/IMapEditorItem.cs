namespace MapEditor;

/// <summary>An entry of the map editor's palette.</summary>
public interface IMapEditorItem
{
    int OrderId { get; }

    string MapItemId { get; }

    string MapItemCategory { get; }

    (int X, int Y) MapItemSize { get; }

    Node? MapItemPreviewObject { get; }

    float MapItemPreviewScale { get; }

    Asset MapItemSource { get; }
}
