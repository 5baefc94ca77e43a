namespace Services.IGFeature;

/// <summary>The input of an encounter popup.</summary>
public struct IGFeatureData
{
    public GameFeatureContext context;
    public IGFeatureType featureType;

    /// <summary>The character preset to show, if any.</summary>
    public string? npcPreviewId;
}
