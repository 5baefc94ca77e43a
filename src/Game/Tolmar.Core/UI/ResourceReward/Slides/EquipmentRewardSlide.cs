/*
 * Setup fills the slide from the visual attributes of the item and keeps the sound manager and the
 * quality for AnimateIn, which plays the sounds and leaves the movement to the base class. Without
 * Setup the entrance is silent. The equipment type is not read from the item, so it has to be set
 * separately before AnimateIn.
 */
using Tolmar.Common;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.SharedLatestModules.CommonModule;

namespace UI.ResourceReward.Slides;

/// <summary>The slide of a new equipment piece. It stays hidden until it is animated in.</summary>
public class EquipmentRewardSlide : RewardSlide
{
    public UiText titleText = null!;
    public UiText qualityText = null!;
    public UiText levelText = null!;
    public GradientSupport background = null!;

    /// <summary>Picks the sound of the entrance.</summary>
    public EquipmentType type;

    private IUISoundManager? soundsManager;
    private Quality quality;

    public override IRewardView Setup(RewardModule module, IRewardItem item)
    {
        var attributes = module.RewardVisualAttributesProvider.GetVisualAttributes(item);
        soundsManager = module.UISoundManager;
        // An item without a quality counts as Common, both for the label and for the sound.
        quality = attributes.GetQuality ?? Quality.Common;
        // Anything but a RewardEquipment gets an empty label, and the level shown is the fixed
        // number 1.
        levelText.Text = item is RewardEquipment ? $"{module.LocalizationManager.GetTranslation("heroes.lvl")} 1" : "";
        qualityText.Text = module.LocalizationManager.GetTranslation("rarity." + quality.ToString().ToLowerInvariant());
        qualityText.Color = background.StartColor = attributes.StartColor;
        background.EndColor = attributes.EndColor;
        titleText.Text = attributes.LocalizedName;
        preview.Sprite = attributes.Icon;
        Node.Active = false;
        return this;
    }

    public override TweenSequence AnimateIn()
    {
        soundsManager?.PlayGearSelect(type);
        // The epic sound comes on top of the one for the type, and for this quality alone.
        if (quality == Quality.Epic)
        {
            soundsManager?.PlayEpicGearReward();
        }

        return base.AnimateIn();
    }
}
