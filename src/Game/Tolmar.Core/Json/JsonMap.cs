namespace Json;

/// <summary>A JSON object. The other nodes of a parsed tree are null, bool, long, ulong, double, string and a list of nodes.</summary>
internal sealed class JsonMap : OrderedDictionary<string, object?>
{
    public const string TypeKey = "$type";
    public const string ContentKey = "$content";
    public const string IdKey = "$id";
    public const string ReferenceKey = "$ref";

    /// <summary>Deeper trees are refused, so that damaged input cannot exhaust the stack.</summary>
    public const int MaxDepth = 128;
}
