/*
 * Carries one placed object through XmlSerializer, with its plain values as attributes and its
 * position as a child element.
 */
using System.Xml.Serialization;

namespace MapEditor.v2;

/// <summary>One object placed on a layer.</summary>
public sealed class ExportedMapObject
{
    [XmlAttribute("id")] public string? Id { get; set; }
    [XmlAttribute("mapItemId")] public string? MapItemId { get; set; }
    [XmlAttribute("mapItemCategory")] public string? MapItemCategory { get; set; }
    [XmlAttribute("angle")] public float Angle { get; set; }
    [XmlAttribute("wave")] public int Wave { get; set; }
    [XmlAttribute("sawWidth")] public int SawWidth { get; set; }
    [XmlAttribute("sawDirection")] public int SawDirection { get; set; }
    [XmlAttribute("sawStartPoint")] public int SawStartPoint { get; set; }
    /// <summary>
    /// The serializer leaves a property alone when its attribute is missing, so an object without
    /// sawSpeedMul reads as 1, not 0.
    /// </summary>
    [XmlAttribute("sawSpeedMul")] public float SawSpeedMul { get; set; } = 1;
    [XmlAttribute("damage")] public int Damage { get; set; }
    [XmlAttribute("lazerCount")] public int LazerCount { get; set; } = 1;
    /// <summary>
    /// Stays -1 when the file gives no level, which keeps that case apart from a written 0.
    /// </summary>
    [XmlAttribute("level")] public int Level { get; set; } = -1;
    /// <summary>
    /// Null when the element is missing.
    /// </summary>
    public PointInt? Position { get; set; }
    [XmlAttribute("data")] public string Data { get; set; } = "";
    [XmlAttribute("tag")] public string Tag { get; set; } = "";
}
