/*
 * Fills a slide's icon, name, count and background from the item and its visual attributes, then
 * leaves it inactive for AnimateIn to show.
 */
using Tolmar.Common;
using Tolmar.UI.TextUtils;

namespace Tolmar.RewardSystem.RewardView.Slides;

/// <summary>The slide of a counted reward or an ability. It stays hidden until it is animated in.</summary>
public class SimpleRewardSlide : RewardSlide
{
    public UiText titleText = null!;
    public UiText countText = null!;
    public GradientSupport background = null!;

    public override IRewardView Setup(RewardModule module, IRewardItem item)
    {
        var attributes = module.RewardVisualAttributesProvider.GetVisualAttributes(item);
        // An ability has no count to show, and a kind outside these arms throws before the slide's
        // own fields are touched, so supporting another kind means adding an arm here.
        countText.Text = item switch
        {
            RewardAbility => "",
            RewardHeroPart or RewardEquipmentReceipt or RewardInt => item.GetCount().Grouped(),
            _ => throw new InvalidOperationException($"A simple slide can't show {item}"),
        };
        preview.Sprite = attributes.Icon;
        titleText.Text = attributes.LocalizedName;
        (background.StartColor, background.EndColor) = (attributes.StartColor, attributes.EndColor);
        Node.Active = false;
        return this;
    }
}
