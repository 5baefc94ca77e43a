namespace Tolmar.Core.UI.Shop;

/// <summary>The look of one shop card.</summary>
public interface IShopItemVisualAttributes;
