/// <summary>
/// Keeps hard-mode progress, where maxSection starts at 0, unlike MiscData's -1.
/// </summary>
public class HardMode
{
    public int maxWorld;
    public int maxSection;
    public int currentWorld;
    public int lastViewed;
    public bool active;
    public bool popupShown;
}
