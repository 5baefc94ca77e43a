/// <summary>The availability of an item that is on sale only while the device time is trusted.</summary>
public class CinemaAvailableModel(ShopItemBalanceData balance) : AvailableModel(balance)
{
    public override bool CalculateExist() => base.CalculateExist() && TimeUtils.isTimeTrusted;
}
