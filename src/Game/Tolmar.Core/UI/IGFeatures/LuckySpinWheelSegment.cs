/*
 * Shows one reward's icon and grouped count.
 */
using Tolmar.RewardSystem;
using Tolmar.UI.TextUtils;

namespace UI.IGFeatures;

/// <summary>One reward on the wheel.</summary>
public class LuckySpinWheelSegment : Component
{
    public UiImage icon = null!;
    public UiText text = null!;

    public void UpdateView(IRewardItem? currentElement)
    {
        // Refuses a missing reward or a RewardFuse before touching the icon or text, so the
        // segment keeps its previous picture when it throws.
        if (currentElement is null or RewardFuse)
        {
            throw new InvalidOperationException($"A wheel segment can't show '{currentElement}'");
        }

        icon.Sprite = Runtime.RewardModule.RewardVisualAttributesProvider.GetVisualAttributes(currentElement).Icon;
        text.Text = currentElement.GetCount().Grouped();
    }
}
