using System.Xml;
using System.Xml.Serialization;

namespace MapEditor.v2;

/// <summary>A map in the editor's second, XML, export format. Two maps are equal only when they hold the very same arrays.</summary>
[XmlRoot("Map")]
public sealed record ExportedMap
{
    [XmlAttribute]
    public string DefaultWorldType { get; set; } = "Forest";

    [XmlAttribute]
    public int Version { get; set; } = 1;

    public PointInt DefaultSize { get; set; } = new() { X = 13, Y = 19 };

    public Item[] Properties { get; set; } = [];

    [XmlArrayItem("Layer", typeof(ExportedLayer))]
    [XmlArrayItem("PoolLink", typeof(ExportedPoolLink))]
    [XmlArrayItem("Prefab", typeof(ExportedPrefab))]
    public ExportedInnerElement[] Items { get; set; } = [];

    [XmlArrayItem("Pool")]
    public ExportedPool[] Pools { get; set; } = [];

    public static ExportedMap FromXML(string text)
    {
        // This reader refuses document type definitions, so a map file cannot pull in other files.
        using var reader = XmlReader.Create(new StringReader(text));
        return (ExportedMap)new XmlSerializer(typeof(ExportedMap)).Deserialize(reader)!;
    }

    public string ToXML()
    {
        using var writer = new StringWriter();
        new XmlSerializer(typeof(ExportedMap)).Serialize(writer, this);
        return writer.ToString().Replace("\r\n", "\n");
    }

    public bool Equals(ExportedMap? other) =>
        other is not null && (Version, DefaultSize, Properties, Items, Pools) == (other.Version, other.DefaultSize, other.Properties, other.Items, other.Pools);

    public override int GetHashCode() => HashCode.Combine(Version, DefaultSize, Properties, Items, Pools);
}

/// <summary>One property of a map.</summary>
public sealed record Item
{
    [XmlAttribute("key")]
    public string Key { get; set; } = "";

    [XmlText]
    public string Value { get; set; } = "";
}

public sealed record PointInt
{
    [XmlAttribute("x")]
    public int X { get; set; }

    [XmlAttribute("y")]
    public int Y { get; set; }

    public static implicit operator (int X, int Y)(PointInt point) => (point.X, point.Y);
}
