/*
 * Sends the title, content, price and currency of a card to widgets of its own instead of the base
 * card's storage and price line. Bonus, theme and picture still work as in the base.
 */
using Tolmar.Domain;
using Tolmar.UI.Common;

namespace Tolmar.UI.Shop;

/// <summary>A card of a chest, with a line on what it holds.</summary>
public class ShopItemViewWithChest : ShopItemViewBase
{
    public UiText titleLabel = null!;
    public UiText contentLabel = null!;
    public UiImage contentBackground = null!;
    public ButtonPrice price = null!;

    public override string? Content
    {
        get => contentLabel.Text;
        set => contentLabel.Text = value;
    }

    public override Color ContentColor
    {
        get => contentBackground.Color;
        set => contentBackground.Color = value;
    }

    public override string? Title
    {
        get => titleLabel.Text;
        set => titleLabel.Text = value;
    }

    public override string? Price
    {
        set => price.Price = value;
    }

    /// <summary>
    /// Replaces the base setter without calling it, so SetFree does not run from here.
    /// </summary>
    public override Currency Currency
    {
        set => price.Currency = value;
    }
}
