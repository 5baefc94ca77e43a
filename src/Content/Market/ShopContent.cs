/*
 * Registers the shop's scenes with the catalog and fills the shop's visual settings: which card
 * template each template id gets, and which picture, title and quality each item id gets. Register
 * hands over the builders of the scenes, while Looks runs when the settings are amended and builds
 * one node for each template entry. Packs and Offer derive picture and title names from an id and
 * pass them to Goods, so ids, picture files and text keys have to be renamed together.
 */
using Content.Kit;
using Environment;
using Tolmar.Core.UI.Shop;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Shop;
using Tools;

namespace Content.Market;

/// <summary>The shop's cards and their pictures, and the popups of buying and of chests.</summary>
public static class ShopContent
{
    /// <summary>
    /// Fallback and offer pictures are brought to this size; pack and receipt pictures keep their
    /// own.
    /// </summary>
    private const float OfferPictureSize = 330;

    public static void Register(Catalog catalog) => catalog
        .AddScene(Constants.SceneNames.ChestSlotDetails, ChestScreens.Slot)
        .AddScene(Constants.SceneNames.ChestPurchaseDetails, ChestScreens.Purchase)
        .AddScene(Constants.SceneNames.BuyItem, PurchaseScreens.BuyItem)
        .AddScene(Constants.SceneNames.ConfirmPurchase, PurchaseScreens.Confirm)
        .AddScene(Constants.SceneNames.EquipmentConfirmPurchase, PurchaseScreens.ConfirmGear)
        .Amend<ConstantGameSettings>(settings => settings.shopVisualAttributes = Looks());

    /// <summary>The ids are those of the sheet "ShopTemplateSettings".</summary>
    private static ShopVisualAttributes Looks() => new()
    {
        defaultTemplate = ShopCards.Count(ShopItemViewTheme.Default),
        templateConfigById =
        [
            new("count", ShopCards.Count(ShopItemViewTheme.Default)),
            new("count_gems", ShopCards.Count(ShopItemViewTheme.Purple)),
            new("count_coins", ShopCards.Count(ShopItemViewTheme.Yellow)),
            new("count_energy", ShopCards.Count(ShopItemViewTheme.Blue)),
            new("gear", ShopCards.Gear()),
            new("hero", ShopCards.Hero()),
            new("chest", ShopCards.Chest()),
            new("banner", ShopCards.Banner(Theme.Blue)),
            new("banner_green", ShopCards.Banner(Theme.Green)),
            new("banner_epic", ShopCards.Banner(Theme.Purple)),
        ],
        fallbackItemAttributes = new() { mainImage = Icons.Common("gift").Sized(OfferPictureSize, OfferPictureSize) },
        overrideItemAttributesById =
        [
            .. Packs("Gems", 6),
            .. Packs("Coins", 3),
            .. Packs("Energy", 3),
            Goods("HeroReceipts", Icons.Common("hero_receipt"), "common.heroreceipt.name"),
            .. Enum.GetValues<EquipmentType>().Select(type => Goods($"Receipts{type}", Icons.Common("receipt", type), $"equip.receipt.{type}")),
            Offer("OfferStarter", "items/ThornBow", Quality.Rare),
            Offer("OfferHodari", "heroes/hodari", Quality.Rare),
            Offer("OfferPirate", "heroes/pirate", Quality.Rare),
            Offer("OfferSmith", "items/DragonScale", Quality.Epic),
            Offer("OfferIgnis", "heroes/ignis", Quality.Epic),
            Offer("OfferClaus", "heroes/claus", Quality.Epic),
        ],
    };

    /// <summary>
    /// Numbers run from 1. Packs("Gems", 6) starts with id "Gems1", picture "shop/gems_1" and title
    /// "shop.Gems1.title": only the picture's name is in lower case.
    /// </summary>
    private static IEnumerable<OverrideItemAttributeById> Packs(string kind, int sizes) => Enumerable.Range(1, sizes)
        .Select(size => Goods($"{kind}{size}", Icons.Of($"shop/{kind.ToLowerInvariant()}_{size}"), $"shop.{kind}{size}.title"));

    /// <summary>
    /// The title key comes from the id, not the picture: "OfferStarter" shows "items/ThornBow"
    /// under "shop.OfferStarter.title".
    /// </summary>
    private static OverrideItemAttributeById Offer(string id, string picture, Quality quality) =>
        Goods(id, Icons.Of(picture).Sized(OfferPictureSize, OfferPictureSize), $"shop.{id}.title", quality);

    /// <summary>
    /// Packs and receipts pass no quality and so count as Common.
    /// </summary>
    private static OverrideItemAttributeById Goods(string id, Sprite picture, string title, Quality quality = Quality.Common) =>
        new(id, new() { mainImage = picture, title = title, quality = quality });
}
