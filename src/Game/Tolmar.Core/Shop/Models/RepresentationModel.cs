using Tolmar.RewardSystem;
using Tolmar.UI.Shop;

/// <summary>How a shop item is described and drawn.</summary>
public class RepresentationModel(ShopItemBalanceData balance, Func<PredictedReward> predictedReward)
{
    /// <summary>The content line, in the current language.</summary>
    public string Content => ShopFormatter.GetContent(balance.id, predictedReward());

    public IShopItemVisualAttributes itemVisual => Runtime.ConstantGameSettings.shopVisualAttributes.fallbackItemAttributes;
}
