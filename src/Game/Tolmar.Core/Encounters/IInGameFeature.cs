using Services.IGFeature;
using UI.Popup;

/// <summary>The base of the encounter popups: ability choice, lucky spin and trader.</summary>
public abstract class IInGameFeature : Popup<GameFeatureResult, IGFeatureData>
{
    protected override Task<GameFeatureResult> Process(IGFeatureData input) => Go(input.context, input.featureType, input.npcPreviewId);

    public abstract Task<GameFeatureResult> Go(GameFeatureContext context, IGFeatureType featureType, string? npcPreviewId);
}
