/*
 * Fills a trader's ware from its visual attributes: name, count, icon, quality label and a clip
 * picked by quality.
 */
using Tolmar.Domain;
using Tolmar.RewardSystem.RewardView.Preview;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Common;

/// <summary>One of a trader's wares. Its quality plays a clip instead of colouring the background.</summary>
public class TraderRewardPreview : SimpleRewardPreview
{
    public UiText? title;
    public QualityLabel qualityLabel = null!;
    public List<(Quality Quality, ClipPlayer Animation)> byQualityConfig = [];

    protected override void SetupByAttributes(IRewardVisualAttributes attributes, string count)
    {
        qualityLabel.Quality = attributes.GetQuality ?? Quality.Common;
        title?.Text = attributes.LocalizedName;
        countText?.Text = count;
        preview.Sprite = attributes.Icon;
        // Without a matching entry, Find returns a default tuple whose Animation is null, so no
        // clip plays. A null GetQuality matches no entry, even though the label then shows Common.
        byQualityConfig.Find(entry => entry.Quality == attributes.GetQuality).Animation?.Play();
    }
}
