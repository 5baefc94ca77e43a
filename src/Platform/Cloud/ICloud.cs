namespace Platform;

/// <summary>The cloud platform's app handle. A call that fails faults its task with <see cref="ServiceException"/>.</summary>
public interface ICloud
{
    ICloudAuth Auth { get; }

    /// <summary>The root of the realtime database.</summary>
    ICloudNode Database { get; }

    IRemoteConfig RemoteConfig { get; }

    Task<CloudStatus> CheckDependencies();

    /// <summary>The token by which push messages reach this installation.</summary>
    Task<string> GetMessagingToken();
}
