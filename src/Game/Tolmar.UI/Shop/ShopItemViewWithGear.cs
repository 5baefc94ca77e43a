using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.UI.Shop;

/// <summary>A card of a piece of gear, whose theme shows its quality.</summary>
public class ShopItemViewWithGear : ShopItemViewWithCount
{
    public override Quality Quality
    {
        set => Theme = ThemeOf(base.Quality = value);
    }
}
