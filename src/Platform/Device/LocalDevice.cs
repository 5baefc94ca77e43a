namespace Platform;

/// <summary>The computer that the game runs on. The window supplies the browser and the system clipboard.</summary>
public sealed class LocalDevice(IKeyValueStore identity, string appLink, Faults faults) : IDevice
{
    public string Id { get; } = StableId(identity);

    /// <summary>Shows an address that has passed the check; false when it could not.</summary>
    public Func<Uri, bool>? Browser { get; set; }

    public Action<string>? SystemClipboard { get; set; }

    public MemoryInfo Memory
    {
        get
        {
            var reading = GC.GetGCMemoryInfo();
            return new MemoryInfo(reading.TotalAvailableMemoryBytes, reading.TotalAvailableMemoryBytes - reading.MemoryLoadBytes);
        }
    }

    public string Clipboard
    {
        get;
        set
        {
            field = value;
            SystemClipboard?.Invoke(value);
        }
    } = "";

    public bool OpenUrl(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && Browser?.Invoke(address) == true;

    public Task<bool> RequestReview() => faults.Works(Service.Review);

    public async Task<string?> FetchAppLink()
    {
        await faults.Reach(Service.AppLink);
        return appLink == "" ? null : appLink;
    }

    public Task<string> GetAdvertisingId() => Task.FromResult(Guid.Empty.ToString());

    /// <summary>All content is built in, so every pack is already here.</summary>
    public Task<bool> DeliverAssets(string pack) => faults.Works(Service.AssetDelivery);

    public bool Vibrate() => false;

    private static string StableId(IKeyValueStore identity)
    {
        if (!Guid.TryParseExact(identity.GetString("id"), "N", out _))
        {
            identity.SetString("id", Guid.NewGuid().ToString("N"));
        }

        return identity.GetString("id");
    }
}
