namespace Platform;

/// <summary>The stand-ins that a <see cref="Fault"/> can be set on.</summary>
public enum Service
{
    Backend,
    Time,
    CloudApp,
    CloudAuth,
    CloudDatabase,
    RemoteConfig,
    GameAccount,

    /// <summary>Failing here is "no fill".</summary>
    AdLoad,

    AdShow,
    Store,
    Analytics,
    Notifications,
    Review,
    AppLink,
    AssetDelivery,
}
