/*
 * Holds one map item as read-only values, turning out-of-range numbers into null so that readers
 * can choose their own default.
 */
namespace Environment.Arena;

/// <summary>One item of an exported map. The editor's "not set" numbers become absent values.</summary>
public readonly struct MapItem(
    MapItemType itemType,
    string tag = "",
    string name = "",
    float angle = 0,
    int level = 0,
    int sawDirection = -1,
    int sawSize = 0,
    int damage = 0,
    int sawStartPoint = 0,
    int lazerCount = 1,
    float sawMul = 1,
    int wave = 0,
    string data = "")
{
    public readonly MapItemType itemType = itemType;
    public readonly string name = name;
    public readonly float angle = angle;
    /// <summary>
    /// 0 and below mean not set: level 3 stays 3, level 0 becomes null.
    /// </summary>
    public readonly int? level = level > 0 ? level : null;
    /// <summary>
    /// 0 is a valid direction, so only negative numbers become null.
    /// </summary>
    public readonly int? sawDirection = sawDirection >= 0 ? sawDirection : null;
    public readonly int? sawSize = sawSize > 0 ? sawSize : null;
    /// <summary>
    /// Nullable like its neighbours, but the constructor keeps every number, 0 included.
    /// </summary>
    public readonly int? sawStartPoint = sawStartPoint;
    public readonly float sawMul = sawMul;
    public readonly int? damage = damage > 0 ? damage : null;
    public readonly int lazerCount = lazerCount;
    public readonly int wave = wave;
    public readonly string data = data;
    public readonly string tag = tag;
}
