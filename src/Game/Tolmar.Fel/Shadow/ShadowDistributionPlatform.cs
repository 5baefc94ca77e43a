namespace Tolmar.Shadow.Runtime;

/// <summary>A store that the game may be distributed through.</summary>
public sealed class ShadowDistributionPlatform
{
    public string Name = "";
}
