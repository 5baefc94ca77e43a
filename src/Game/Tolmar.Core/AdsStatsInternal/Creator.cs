/*
 * Builds each service on its first request and returns the cached object afterwards. The ad
 * service is a component, so it is added to a spawned persistent node, while the others are made
 * with new.
 */
using Platform;

namespace AdsStatsInternal;

/// <summary>Makes each platform service once.</summary>
public sealed class Creator
{
    private IAdService? adServiceCached;
    private IStatService? statServiceCached;
    private IIAPService? iiapServiceCached;
    private NotificationService? ns;

    public IAdService GetIAdService() => adServiceCached ??= Node.SpawnPersistent("ApplovinContext").Add<ApplovinAdService>();

    public IStatService GetIStatService() => statServiceCached ??= new StatService(new RuntimeFpsProvider());

    public IIAPService GetIIAPService() => iiapServiceCached ??= new IAPService(Outside.Store);

    public NotificationService GetNotificationsService() => ns ??= new NotificationService();
}
