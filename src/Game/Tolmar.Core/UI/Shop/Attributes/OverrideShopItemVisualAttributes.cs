/*
 * Keeps a card's look in writable fields and exposes them read-only through the properties that
 * card controllers read. MainColor has no such field and is set through its own property. Title
 * and description are handed on as they stand, without any lookup here.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Shop;

namespace Tolmar.Core.UI.Shop;

/// <summary>The look of a card as content sets it. Its title and description are terms.</summary>
public struct OverrideShopItemVisualAttributes : IShopItemVisualAttributes
{
    public Sprite? mainImage;
    public Sprite? widgetIcon;
    public ShopItemViewTheme theme;
    public Vector2 offset;
    public string? title;
    public string? description;
    public Quality quality;

    public Color MainColor { get; set; }

    public readonly Sprite? MainImage => mainImage;

    public readonly Vector2 ImageOffset => offset;

    public readonly string? Title => title;

    public readonly string? Description => description;

    public readonly ShopItemViewTheme Theme => theme;

    public readonly Quality Quality => quality;
}
