namespace Tolmar.Domain;

/// <summary>How one stat is shown. The asset is named after the stat field.</summary>
public sealed class EntityStatMetaInfo : Asset
{
    public Sprite icon = null!;
    public string nameKey = "";
    public string descriptionKey = "";
    public EntityStatType additionType;
    public int round;
}
