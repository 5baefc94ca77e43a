/*
 * Holds a pool's name and layers, and compares pools by content.
 */
using System.Xml.Serialization;

namespace MapEditor.v2;

/// <summary>A named set of candidate sections.</summary>
public sealed record ExportedPool
{
    [XmlAttribute]
    public string? Name { get; set; }

    [XmlArrayItem("Layer")]
    public ExportedLayer[]? Layers { get; set; }

    /// <summary>
    /// Layers must match in order, by ExportedLayer's own equality; a null array equals only null,
    /// not an empty one.
    /// </summary>
    public bool Equals(ExportedPool? other) =>
        other is not null && Name == other.Name && (Layers is null || other.Layers is null ? Layers == other.Layers : Layers.SequenceEqual(other.Layers));

    /// <summary>
    /// Takes the length, since equal pools may hold different arrays.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Name, Layers?.Length);
}
