/*
 * Holds scheduled notifications in a list and mirrors them to a file. A channel must be registered
 * before Schedule is called for it, or the call throws. The list starts empty and is not read back
 * from the file; CancelAll clears both.
 */
namespace Platform;

/// <summary>Notifications that are written to a file, one JSON line each, and never shown.</summary>
public sealed class RecordedNotifications(string path, Faults faults) : INotifications
{
    private readonly LineFile file = new(path);
    private readonly HashSet<string> channels = [];
    private readonly List<Notification> scheduled = [];

    public string? OpeningData { get; set; }
    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void RegisterChannel(string id, string name, string description) => channels.Add(id);

    public void Schedule(Notification notification)
    {
        // Both checks throw before the list or the file is touched, so a refused notification
        // leaves no trace.
        faults.ReachNow(Service.Notifications);
        if (!channels.Contains(notification.Channel))
        {
            throw new ServiceException($"The notification channel \"{notification.Channel}\" is not registered");
        }

        // Added before the write, so the list has the notification even when the disk fails.
        scheduled.Add(notification);
        Record(() => file.Append([Json.Write(notification)]));
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Record(file.Delete);
    }

    /// <summary>
    /// Turns disk errors into a warning, so Schedule and CancelAll do not fail because of them.
    /// </summary>
    private void Record(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {error.Message}");
        }
    }
}
