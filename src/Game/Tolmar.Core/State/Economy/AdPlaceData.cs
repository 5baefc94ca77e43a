/// <summary>Today's rewarded ads at one placement.</summary>
public class AdPlaceData
{
    public int showCounter;
    public long lastShowTime;
}
