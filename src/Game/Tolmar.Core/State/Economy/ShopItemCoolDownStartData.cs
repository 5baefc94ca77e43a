/// <summary>
/// Holds a cool-down start and purchase count for ShopData's two timed maps.
/// </summary>
public class ShopItemCoolDownStartData
{
    public long coolDownStartTime;
    public int purchasedCount;
}
