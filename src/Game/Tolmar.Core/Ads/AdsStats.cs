/*
 * Holds one Creator behind static properties, each of which runs Init first, so callers need no
 * set-up step. A statics reset drops the Creator, and the next use builds a new one.
 */
using AdsStatsInternal;

/// <summary>The entry point to ads, analytics, purchases and notifications. The first use of any creates all four.</summary>
public static class AdsStats
{
    private static Creator? creator;

    static AdsStats() => Statics.OnReset(() => creator = null);

    public static IStatService Stat => Initialised.GetIStatService();

    public static IAdService Ad => Initialised.GetIAdService();

    public static IIAPService IIAPService => Initialised.GetIIAPService();

    public static NotificationService NotificationService => Initialised.GetNotificationsService();

    private static Creator Initialised
    {
        get
        {
            Init();
            return creator!;
        }
    }

    public static void Init()
    {
        if (creator == null)
        {
            // Assigned before the getters run, so a service that reaches back here while it is
            // being built does not start a second Creator.
            creator = new Creator();
            creator.GetIAdService();
            creator.GetIStatService();
            creator.GetIIAPService();
            creator.GetNotificationsService();
        }
    }
}
