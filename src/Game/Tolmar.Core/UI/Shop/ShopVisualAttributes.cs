/*
 * Turns a shop item into a finished card under a container node. BuildView finds the item's row in
 * the shop template table, instantiates the template that the row names, takes the look from an
 * override or from the view's type, then adds the matching controller and builds it. The public
 * arrays hold the configuration, and two dictionaries made from them on first use serve the
 * lookups by id.
 */
using Environment;
using Tolmar.UI.Shop;
using Tolmar.UI.Shop.ShopBanner;

namespace Tolmar.Core.UI.Shop;

public readonly record struct OverrideItemAttributeById(string id, OverrideShopItemVisualAttributes value);

public readonly record struct ShopItemTemplateConfigById(string id, Node pref);

/// <summary>Makes a shop item into a card: chooses its template, its look and its controller.</summary>
public class ShopVisualAttributes : Asset
{
    public OverrideShopItemVisualAttributes fallbackItemAttributes;
    public OverrideItemAttributeById[] overrideItemAttributesById = [];
    public Node defaultTemplate = null!;
    public ShopItemTemplateConfigById[] templateConfigById = [];

    private Dictionary<string, OverrideShopItemVisualAttributes>? overrideItemAttributesByIdMap;
    private Dictionary<string, Node>? templateConfigByIdMap;

    /// <summary>
    /// Built from the array on first use and then kept, so later changes to the array are not seen.
    /// ToDictionary throws on a duplicate id.
    /// </summary>
    public IReadOnlyDictionary<string, OverrideShopItemVisualAttributes> AttributesMap =>
        overrideItemAttributesByIdMap ??= overrideItemAttributesById.ToDictionary(entry => entry.id, entry => entry.value);

    public static GameSettings.ShopTemplateSettings? GetTemplateByProductId(string productId) =>
        Runtime.GameSettings.data.shopTemplateSettings.FirstOrDefault(row => row.item == productId);

    /// <summary>
    /// The arms are tried from the top and the first matching type wins, so a view that fits two of
    /// them gets the upper controller. It is added to the view's own node.
    /// </summary>
    public static ShopItemViewControllerBase GetControllerByView(IShopItemView view) => view switch
    {
        ShopItemViewWithChest => view.Node.Add<ShopChestViewController>(),
        ShopItemViewWithHero => view.Node.Add<ShopHeroViewController>(),
        ShopItemViewBannerGear => view.Node.Add<ShopBannerViewController>(),
        ShopItemViewWithGear => view.Node.Add<ShopGearItemViewController>(),
        _ => view.Node.Add<DefaultShopItemViewController>(),
    };

    /// <summary>An item without a row in the template table gets no card.</summary>
    public ShopItemViewControllerBase? BuildView(ShopItemModel model, Node container)
    {
        if (GetTemplateByProductId(model.Id) is not { } row)
        {
            return null;
        }

        // The view has to exist first, because the controller, and the look when the row names no
        // attributes, are chosen by its runtime type.
        var view = GetTemplateById(row.template).Instantiate(container).Named(model.Id).Require<IShopItemView>();
        var attributes = GetAttributes(model, row.attributesId, view);
        var controller = GetControllerByView(view);
        controller.Build(model, attributes);
        return controller;
    }

    public Node GetTemplateById(string? templateId)
    {
        // A dictionary lookup throws on a null key, hence the replacement below. An id that is not
        // in the map gets defaultTemplate.
        templateConfigByIdMap ??= templateConfigById.ToDictionary(entry => entry.id, entry => entry.pref);
        return templateConfigByIdMap.GetValueOrDefault(templateId ?? "", defaultTemplate);
    }

    public IShopItemVisualAttributes GetAttributes(ShopItemModel model, string? attributesId, IShopItemView? view) =>
        string.IsNullOrEmpty(attributesId) ? GetAttributesByView(model, view) : GetOverrideAttributes(attributesId);

    public IShopItemVisualAttributes GetOverrideAttributes(string attributesId) =>
        AttributesMap.GetValueOrDefault(attributesId, fallbackItemAttributes);

    public IShopItemVisualAttributes GetOverrideAttributesByProductId(string productId) =>
        GetOverrideAttributes(GetTemplateByProductId(productId)?.attributesId ?? "");

    /// <summary>
    /// A chest view whose reward has no loot box fails its condition and goes on to the later arms.
    /// A null view gets fallbackItemAttributes.
    /// </summary>
    public IShopItemVisualAttributes GetAttributesByView(ShopItemModel model, IShopItemView? view) => view switch
    {
        ShopItemViewWithChest when model.Reward.LootBox is { } box => new ShopChestVisualAttributes(box.settings.root, box.view),
        ShopItemViewWithHero => new ShopHeroVisualAttributes(model),
        ShopItemViewWithGear => new ShopGearVisualAttributes(model),
        _ => fallbackItemAttributes,
    };
}
