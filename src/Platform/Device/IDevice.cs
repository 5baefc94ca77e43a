namespace Platform;

/// <summary>The small services of the device that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Stays the same for as long as the data folder does.</summary>
    string Id { get; }

    MemoryInfo Memory { get; }
    string Clipboard { get; set; }

    /// <summary>Opens an http or https address in the browser; false for any other, or when there is no browser.</summary>
    bool OpenUrl(string? url);

    /// <summary>Runs the in-app review flow; false when it failed.</summary>
    Task<bool> RequestReview();

    /// <summary>The link that led to this installation, if any.</summary>
    Task<string?> FetchAppLink();

    Task<string> GetAdvertisingId();

    /// <summary>True once the named asset pack is on the device.</summary>
    Task<bool> DeliverAssets(string pack);

    /// <summary>False when the device has no haptics.</summary>
    bool Vibrate();
}
