/*
 * Turns a reward item, a guaranteed entry or a possible entry into an icon with a count text. Each
 * Setup overload fetches the visual attributes and words the count in its own way, then passes
 * both to SetupByAttributes, which a subclass can override to draw them differently.
 */
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.UI.TextUtils;

namespace Tolmar.RewardSystem.RewardView.Preview;

/// <summary>A reward or a preview entry as an icon with its count.</summary>
public class SimpleRewardPreview : UiComponent, IRewardView, IPossibleRewardView, IGuaranteedRewardView
{
    public UiText? countText;
    public UiImage preview = null!;
    public GradientSupport? background;
    public UiLayoutItem layoutElement = null!;

    public Node Transform => Node;
    public UiImage MainImage => preview;

    public IRewardView Setup(RewardModule module, IRewardItem item)
    {
        // An ability shows no count, and equipment shows a fixed 1 after the translated term,
        // whatever its count is.
        SetupByAttributes(module.RewardVisualAttributesProvider.GetVisualAttributes(item), item switch
        {
            RewardAbility => "",
            RewardEquipment => $"{module.LocalizationManager.GetTranslation("heroes.lvl")} 1",
            _ => item.GetCount().Grouped(),
        });
        return this;
    }

    public IGuaranteedRewardView Setup(RewardModule module, GuaranteedReward entry)
    {
        SetupByAttributes(module.RewardVisualAttributesProvider.GetVisualAttributes(entry), entry.Amount.Grouped());
        return this;
    }

    public IPossibleRewardView Setup(RewardModule module, PossibleReward entry)
    {
        // The arms are tried in order: (5, 5) gives "5", (0, 3) gives "3?" and (2, 6) gives "2-6".
        // The equal case has to come first, or (0, 0) would read "0?".
        SetupByAttributes(module.RewardVisualAttributesProvider.GetVisualAttributes(entry), (entry.AmountMin, entry.AmountMax) switch
        {
            var (min, max) when min == max => max.Grouped(),
            (0, var max) => $"{max.Grouped()}?",
            var (min, max) => $"{min.Grouped()}-{max.Grouped()}",
        });
        return this;
    }

    public void ApplyPreferredWidth(float width)
    {
        // Sets both the layout's minimum and the rectangle itself, and keeps the minimum height as
        // it was.
        layoutElement.MinSize = layoutElement.MinSize with { X = width };
        Rect.Width = width;
    }

    public void ApplyPreferredHeight(float height)
    {
        layoutElement.MinSize = layoutElement.MinSize with { Y = height };
        Rect.Height = height;
    }

    protected virtual void SetupByAttributes(IRewardVisualAttributes attributes, string count)
    {
        preview.Sprite = attributes.Icon;
        // The count label and the background are optional; a view without them shows just the
        // icon.
        countText?.Text = count;
        background?.StartColor = attributes.StartColor;
        background?.EndColor = attributes.EndColor;
    }
}
