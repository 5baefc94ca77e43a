/*
 * Shows a reward's icon on a SpriteView and ignores the preferred sizes; the subclasses add only a
 * type of their own.
 */
namespace Tolmar.RewardSystem.RewardView.Drop;

/// <summary>A reward lying in the level. Its size is the template's.</summary>
public class IconRewardDrop : Component, IRewardView
{
    public SpriteView image = null!;

    public Node Transform => Node;
    /// <summary>
    /// Setup leaves this alone, because the picture here is a SpriteView and not a UiImage; it
    /// stays null unless other code assigns it.
    /// </summary>
    public UiImage? MainImage { get; set; }

    public IRewardView Setup(RewardModule module, IRewardItem item)
    {
        image.Sprite = module.RewardVisualAttributesProvider.GetVisualAttributes(item).Icon;
        return this;
    }

    public void ApplyPreferredWidth(float width)
    {
    }

    public void ApplyPreferredHeight(float height)
    {
    }
}

public class AbilityRewardDrop : IconRewardDrop;

public class EquipmentRewardDrop : IconRewardDrop;

public class EquipmentReceiptRewardDrop : IconRewardDrop;
