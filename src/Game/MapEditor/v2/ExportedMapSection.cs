/*
 * Carries an area as two corner points, either of them null when its element is missing, with its
 * text values as attributes.
 */
using System.Xml.Serialization;

namespace MapEditor.v2;

/// <summary>A marked area of a layer.</summary>
public sealed class ExportedMapSection
{
    [XmlAttribute("id")] public string? Id { get; set; }
    [XmlAttribute("category")] public string? Category { get; set; }
    [XmlAttribute("data")] public string? Data { get; set; }
    public PointInt? LeftTop { get; set; }
    public PointInt? RightBottom { get; set; }
}
