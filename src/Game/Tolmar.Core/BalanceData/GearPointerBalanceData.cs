/// <summary>An equipment item. Granting uses the id alone.</summary>
public sealed class GearPointerBalanceData
{
    public string id = "";
    public int level;
    public int rating;
}
