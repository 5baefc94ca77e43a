/// <summary>Where and when an item may be offered as a daily deal. Zero and empty for every other item.</summary>
public class DailyOptionsModel(ShopItemBalanceData balance)
{
    public int Slot => balance.dailyOptions?.slot ?? 0;
    public int Day => balance.dailyOptions?.day ?? 0;
    public string Kind => balance.dailyOptions?.kind ?? "";
    public string Condition => balance.dailyOptions?.condition ?? "";
    public int Weight => balance.dailyOptions?.weight ?? 0;
}
