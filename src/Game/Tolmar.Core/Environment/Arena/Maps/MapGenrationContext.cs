namespace Environment.Arena;

/// <summary>The materials made while one section is generated.</summary>
public sealed class MapGenrationContext
{
    public Material? boxMaterial;
    public Dictionary<int, Material> waterMaterials = [];
    public Dictionary<string, Material> floorMaterials = [];
}
