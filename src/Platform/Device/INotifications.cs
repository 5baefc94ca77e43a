namespace Platform;

/// <summary>Local notifications, shown by the device while the player is away.</summary>
public interface INotifications
{
    /// <summary>The data of the notification through which the player opened the game, if any.</summary>
    string? OpeningData { get; }

    void RegisterChannel(string id, string name, string description);
    void Schedule(Notification notification);
    void CancelAll();
}
