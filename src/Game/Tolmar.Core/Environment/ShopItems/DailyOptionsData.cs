/// <summary>Where and when a daily deal may be offered.</summary>
public sealed class DailyOptionsData
{
    public int slot;
    public int day;
    public string kind = "";
    public string condition = "";
    public int weight;
}
