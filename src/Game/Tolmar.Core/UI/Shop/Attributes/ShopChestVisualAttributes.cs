using Environment.UnconventionalResources;
using Tolmar.UI.Shop;

namespace Tolmar.Core.UI.Shop;

/// <summary>The look of a chest's card, from its loot box.</summary>
public sealed class ShopChestVisualAttributes(string lootBoxName, LootBoxView? visualSettings) : IShopItemVisualAttributes
{
    public Sprite? MainImage => visualSettings?.iconShop;

    public Color MainColor => visualSettings?.endGradientColor ?? Runtime.ConstantGameSettings.palette.defaultGradientEnd;

    public string Title => ChestsFormatter.GetShortTitle(lootBoxName);
}
