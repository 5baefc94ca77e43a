using System.Xml.Serialization;

namespace MapEditor.v2;

/// <summary>An entry of a map: a section layer, a slot that draws from a pool, or a prebuilt piece.</summary>
public abstract record ExportedInnerElement
{
    [XmlAttribute]
    public string? Name { get; set; }
}

/// <summary>A section. Its objects and areas take no part in equality.</summary>
public sealed record ExportedLayer : ExportedInnerElement
{
    [XmlAttribute]
    public string? WorldType { get; set; }

    public PointInt? Size { get; set; }

    public ExportedPoolLink? OptionalVariants { get; set; }

    [XmlArrayItem("MapObject")]
    public ExportedMapObject[] Items { get; set; } = [];

    [XmlArrayItem("MapSection")]
    public ExportedMapSection[] Sections { get; set; } = [];

    public bool Equals(ExportedLayer? other) =>
        other is not null && (Name, Size, WorldType, OptionalVariants) == (other.Name, other.Size, other.WorldType, other.OptionalVariants);

    public override int GetHashCode() => HashCode.Combine(Name, Size, WorldType, OptionalVariants);
}

public sealed record ExportedPoolLink : ExportedInnerElement
{
    [XmlAttribute]
    public int Count { get; set; }

    [XmlAttribute]
    public string? PoolName { get; set; }

    [XmlAttribute]
    public string? FirstSectionName { get; set; }
}

public sealed record ExportedPrefab : ExportedInnerElement
{
    [XmlAttribute]
    public string? PrefabName { get; set; }
}
