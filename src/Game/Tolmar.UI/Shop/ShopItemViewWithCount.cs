/*
 * Adds a count label and an optional title label to the regular card, while the base properties
 * keep the values for reading.
 */
using Tolmar.UI.TextUtils;

namespace Tolmar.UI.Shop;

/// <summary>A card of counted goods.</summary>
public class ShopItemViewWithCount : ShopItemViewBase
{
    public UiText countLabel = null!;
    public UiText? titleLabel;

    public override int Count
    {
        set
        {
            // The count starts at 0, so setting 0 on a fresh card leaves the label's text as it
            // was.
            if (Count != value)
            {
                base.Count = value;
                countLabel.Text = value.ToString("N0", FormatUtils.GroupNoDecimal);
            }
        }
    }

    public override string? Title
    {
        set
        {
            base.Title = value;
            titleLabel?.Text = value;
        }
    }
}
