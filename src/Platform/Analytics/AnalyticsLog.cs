/*
 * Turns each start, event, payment or exception into a JSON object and appends it to a local file.
 * All but the start record pass through Report, which checks the fault switch before Append
 * writes. The user id and properties stay in memory until a later record carries them, and only
 * events carry the properties.
 */
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>An analytics backend that only writes JSON lines to a local file. A full file replaces the one older file.</summary>
public sealed class AnalyticsLog(string path, Faults faults, long maxBytes = 1 << 20) : IAnalytics
{
    private readonly LineFile file = new(path);
    private readonly Dictionary<string, string?> userProperties = [];
    private string? userId;
    /// <summary>
    /// Set by a failed write and cleared by a good one, so a run of failures logs a single warning.
    /// </summary>
    private bool isWriteFailing;

    /// <summary>The records of the current file, oldest first.</summary>
    public List<JObject> Records => file.Read(JObject.Parse, onBadLine: _ => { });

    public void Start(string key) => Append(new { kind = "start", time = Clock.UtcNow });

    public void SetUserId(string? userId) => this.userId = userId;

    public void SetUserProperty(string name, string? value) => userProperties[name] = value;

    public void LogEvent<T>(string name, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        // Repeated keys are allowed and the last value wins: a=1 followed by a=2 is logged as a=2.
        var values = new Dictionary<string, T>();
        foreach (var (key, value) in parameters)
        {
            values[key] = value;
        }

        Report(new { kind = "event", time = Clock.UtcNow, name, parameters = values, userId, userProperties });
    }

    /// <summary>The receipt and its signature are proof of payment and stay out of the file.</summary>
    public void LogRevenue(string productId, int quantity, double price, string? receipt, string? signature) =>
        Report(new { kind = "revenue", time = Clock.UtcNow, productId, quantity, price, userId });

    public void RecordException(Exception exception) =>
        Report(new { kind = "crash", time = Clock.UtcNow, exception = exception.ToString(), userId });

    private void Report(object record)
    {
        // Any fault throws ServiceException to the caller here, before anything is written. Disk
        // errors, by contrast, are caught in Append, and the record is lost.
        faults.ReachNow(Service.Analytics);
        Append(record);
    }

    private void Append(object record)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The size is checked before the write, so the last record may carry the file past the
            // limit. The default limit is 1 << 20, or 1,048,576; once it is reached, the next
            // record first moves the file aside.
            if (file.Length >= maxBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            file.Append([Json.Write(record)]);
            isWriteFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!isWriteFailing)
            {
                Log.Warning($"Could not write {path}: {error.Message}");
            }

            isWriteFailing = true;
        }
    }
}
