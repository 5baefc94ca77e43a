/*
 * Shows a loot box with two keys: the root name finds the view for icon and colours, and the box
 * name finds the texts.
 */
using Environment.UnconventionalResources;

namespace Services.SharedImplementations;

public class LootBoxAttrResolver(string lootBoxName, string rootName) : AttrResolver
{
    private readonly LootBoxView? view = Runtime.ConstantGameSettings.gameObjects.GetLootBoxViewByRootName(rootName);

    public override Sprite? Icon => view?.iconShop;
    public override string LocalizedName => ChestsFormatter.GetShopTitle(lootBoxName);
    public override string LocalizedDescription => ChestsFormatter.GetGearDescription(lootBoxName);
    /// <summary>
    /// Without a view this is the default tuple, not the palette's default gradient.
    /// </summary>
    protected override (Color, Color) Gradient => view == null ? default : (view.startGradientColor, view.endGradientColor);
}
