namespace Environment.Arena;

/// <summary>Where a level's border goes and what it is painted with.</summary>
public sealed class SideGeneratorContext
{
    public required Node Root { get; set; }

    public required Material SideStartMaterial { get; set; }

    public required Material SideMiddleMaterial { get; set; }

    public required Material SideEndMaterial { get; set; }
}
