/*
 * Extends the counted card with a rarity label and a background, both driven by the quality.
 */
using Tolmar.Common;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.UI.Shop;

/// <summary>A card of a hero's tokens.</summary>
public class ShopItemViewWithHero : ShopItemViewWithCount
{
    public UiText rarityLabel = null!;
    public UiImage rarityLabelBg = null!;
    public UiRect bottomGroup = null!;
    public UiImage mainBg = null!;
    public Palette palette = null!;

    public override Quality Quality
    {
        set
        {
            Theme = ThemeOf(base.Quality = value);
            // The key is built from the enumeration's member name, so Epic looks up
            // "hero.rarity.epic"; renaming a member changes the key.
            rarityLabel.Text = Localization.Text("hero.rarity." + value.ToString().ToLowerInvariant());
            mainBg.Color = palette.qualityColorSettings.GetColorSetByQuality(value).gradientEnd;
        }
    }

    public override Color ContentColor
    {
        get => rarityLabelBg.Color;
        set => rarityLabelBg.Color = value;
    }

    public override void HidePrice()
    {
        base.HidePrice();
        // The base hides only the price line; the group at the bottom is flattened here so that it
        // takes no height.
        bottomGroup.Height = 0;
    }
}
