/*
 * Turns a card's theme into a sprite by searching a list that content fills, and puts it on the
 * image when the theme changes.
 */
namespace Tolmar.UI.Shop;

public enum ShopItemViewTheme
{
    Default,
    Green,
    Yellow,
    Blue,
    Purple,
}

public readonly record struct ShopItemViewBgSpriteConfig(ShopItemViewTheme theme, Sprite? sprite);

/// <summary>The background of a shop card, with a picture for each theme.</summary>
public sealed class ShopItemViewBg : Component
{
    public UiImage image = null!;
    public List<ShopItemViewBgSpriteConfig> spriteConfig = [];
    public ShopItemViewTheme theme;

    public ShopItemViewTheme Theme
    {
        get => theme;
        set
        {
            if (theme != value)
            {
                theme = value;
                UpdateSprite();
            }
        }
    }

    /// <summary>
    /// The first row for the theme wins. Without one, Find returns an empty row, so the image's
    /// sprite becomes null.
    /// </summary>
    public void UpdateSprite() => image.Sprite = spriteConfig.Find(config => config.theme == theme).sprite;
}
