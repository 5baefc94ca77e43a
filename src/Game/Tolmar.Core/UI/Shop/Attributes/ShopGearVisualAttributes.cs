/*
 * Looks the gear up once, in the constructor, and lets the properties answer from that result or
 * from a fallback.
 */
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Shop;

namespace Tolmar.Core.UI.Shop;

/// <summary>The look of a gear card, from the piece that its item surely gives first.</summary>
public sealed class ShopGearVisualAttributes : IShopItemVisualAttributes
{
    private readonly EquipmentMetaInfo? gear;
    private readonly ColorSet colorSet;

    public ShopGearVisualAttributes(ShopItemModel model)
    {
        // The first guaranteed reward must be equipment with a non-empty name. Otherwise gear
        // stays null, and the card has no image, the "main.tab.gear" title and Common quality.
        if (model.Reward.PredictedReward.Guaranteed is [EquipmentGuaranteedReward { Name: { Length: > 0 } name }, ..])
        {
            gear = Runtime.BattleModule.EquipmentMetaInfo(name);
            colorSet = Runtime.ConstantGameSettings.palette.qualityColorSettings.GetColorSetByQuality(gear.quality);
        }
    }

    public Sprite? MainImage => gear?.icon;

    public Color MainColor => colorSet.background;

    public string Title => Localization.Text(gear?.nameKey ?? "main.tab.gear");

    public Quality Quality => gear?.quality ?? Quality.Common;
}
