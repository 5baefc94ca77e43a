/*
 * Assembles a cloud from a database, an account store and remote switches, each with its own file
 * in one folder and all driven by the same faults. The messaging token is built from the device
 * id, so it does not change between calls.
 */
namespace Platform;

/// <summary>The cloud platform, kept in a folder.</summary>
public sealed class LocalCloud(string folder, string deviceId, Faults faults) : ICloud
{
    private readonly LocalDatabase database = new(new DurableFile(Path.Combine(folder, "database.json")), faults);

    public ICloudAuth Auth { get; } = new LocalCloudAuth(new KeyValueStore(Path.Combine(folder, "accounts.json")), deviceId, faults);
    public ICloudNode Database => database.Root;
    public IRemoteConfig RemoteConfig { get; } = new LocalRemoteConfig(Path.Combine(folder, "switches.json"), faults);

    /// <summary>
    /// A failing service gives Unavailable, not an exception; a stalled one keeps the task waiting.
    /// </summary>
    public async Task<CloudStatus> CheckDependencies() =>
        await faults.Works(Service.CloudApp) ? CloudStatus.Available : CloudStatus.Unavailable;

    public async Task<string> GetMessagingToken()
    {
        await faults.Reach(Service.CloudApp);
        return $"local-{deviceId}";
    }

    internal void Flush() => database.Flush();
}
