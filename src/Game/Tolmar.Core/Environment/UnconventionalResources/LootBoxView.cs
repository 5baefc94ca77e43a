namespace Environment.UnconventionalResources;

/// <summary>The look of a chest. The asset is named after the chest's root.</summary>
public sealed class LootBoxView : Asset
{
    public Node prefOpenAnimated = null!;
    public Sprite iconShop = null!;
    public Color startGradientColor;
    public Color endGradientColor;
    public Clip? rewardTimelineAsset;

    /// <summary>Seconds a chest slot needs to open it.</summary>
    public int timeToOpen;
}
