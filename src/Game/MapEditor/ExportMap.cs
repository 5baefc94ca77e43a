/*
 * Holds a map as a tree of plain data: the map has layers, a layer has objects, and all three
 * carry key and value properties. Strings and arrays start empty and vectors start at zero, so a
 * new instance holds no nulls.
 */
namespace MapEditor;

/// <summary>A map in the editor's first, JSON, export format.</summary>
public sealed class ExportMap
{
    public string name = "";
    public ExportVector2 defaultSize = new();
    public ExportProperty[] properties = [];
    public ExportLayer[] layers = [];
}

public sealed class ExportLayer
{
    public string name = "";
    public ExportVector2 size = new();
    public bool visible;
    public ExportObject[] objects = [];
    public ExportProperty[] properties = [];
}

public sealed class ExportObject
{
    public string id = "";
    public string category = "";
    public ExportVector2 position = new();
    public float angle;
    public ExportProperty[] properties = [];
}

public sealed class ExportProperty
{
    public string key = "";
    public string value = "";
}

public sealed class ExportVector2
{
    /// <summary>
    /// Whole numbers, so neither sizes nor object positions can hold a fraction.
    /// </summary>
    public int x;
    public int y;
}
