using Tolmar.Domain;

namespace Tolmar.UI.Shop;

/// <param name="prefix">Stands before the amount, such as an inline icon.</param>
public readonly record struct ShopPriceLabelSpriteConfig(Currency currency, string? prefix);

/// <summary>The price line of a shop card.</summary>
public sealed class ShopPriceLabel : Component
{
    public UiText label = null!;
    public List<ShopPriceLabelSpriteConfig> spriteConfigs = [];

    // Starts as a currency that has no icon, since setting an equal one changes nothing.
    private Currency currency = Currency.Free;
    private string? amount;
    private string? iconPrefix;

    public Currency Currency
    {
        get => currency;
        set
        {
            if (currency != value)
            {
                currency = value;
                iconPrefix = spriteConfigs.Find(config => config.currency == value).prefix;
                UpdateText();
            }
        }
    }

    public string? Price
    {
        get => amount;
        set
        {
            amount = value;
            UpdateText();
        }
    }

    private void UpdateText() => label.Text = iconPrefix + amount;
}
