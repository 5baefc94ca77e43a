/// <summary>
/// Stores the daily offers together with the time they expire.
/// </summary>
public class DailyOffersData
{
    public long expirationTime;
    public string[] offers = [];
}
