/*
 * Looks the hero up once, in the constructor, from the first guaranteed reward. If that is not a
 * hero stone reward, the image stays null and the quality is Common.
 */
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Shop;

namespace Tolmar.Core.UI.Shop;

/// <summary>The look of a hero card, from the tokens that its item surely gives first.</summary>
public sealed class ShopHeroVisualAttributes : IShopItemVisualAttributes
{
    private readonly CharacterMetaInfo? visualAttributes;
    private readonly ColorSet colorSet;

    public ShopHeroVisualAttributes(ShopItemModel model)
    {
        if (model.Reward.PredictedReward.Guaranteed is [HeroStoneGuaranteedReward stones, ..])
        {
            visualAttributes = string.IsNullOrEmpty(stones.HeroName) ? null : Runtime.BattleModule.CharacterMetaInfo(stones.HeroName);
            // Quality reads visualAttributes, so this must follow the assignment above. With an
            // empty hero name it picks the colours of Common.
            colorSet = Runtime.ConstantGameSettings.palette.qualityColorSettings.GetColorSetByQuality(Quality);
        }
    }

    public Sprite? MainImage => visualAttributes?.previewLarge;

    public Color MainColor => colorSet.gradientEnd;

    public Quality Quality => visualAttributes?.quality ?? Quality.Common;
}
