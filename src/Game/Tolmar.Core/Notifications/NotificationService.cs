using Platform;

/// <summary>Hands the planned notifications to the device: none in the small hours, and at most one a minute.</summary>
public sealed class NotificationService
{
    private const string defaultChannelId = "defaultChannel";
    private const int intelligenceMorning = 8;
    private const double MinLeadTimeMs = 10_000;

    private Func<IEnumerable<NotificationData>>? m_getActualNotificationsData;

    public static DateTime GetSendAfter(double deliveryTime) => Clock.UtcNow.AddMilliseconds(deliveryTime - TimeUtils.Now);

    /// <summary>Only the first call acts. Nothing is planned until <see cref="ReSchedule"/>.</summary>
    public void Init(Func<IEnumerable<NotificationData>> planner)
    {
        if (m_getActualNotificationsData == null)
        {
            m_getActualNotificationsData = planner;
            Outside.Notifications.RegisterChannel(defaultChannelId, defaultChannelId, "Generic notifications");
        }
    }

    public void ReSchedule()
    {
        if (m_getActualNotificationsData != null)
        {
            Schedule([.. m_getActualNotificationsData()]);
        }
    }

    public void CancelNotifications()
    {
        if (m_getActualNotificationsData != null)
        {
            Outside.Notifications.CancelAll();
        }
    }

    public string? GetLastNotificationPayload() => Outside.Notifications.OpeningData;

    private static void MoveOutOfQuietHours(NotificationData notification)
    {
        var local = TimeUtils.UTCToLocal(TimeUtils.GetTimeFromStamp(notification.DeliveryTime));
        if (local.Hour < intelligenceMorning)
        {
            notification.DeliveryTime = TimeUtils.GetStampFromTime(TimeUtils.LocalToUTC(local.Date.AddHours(intelligenceMorning)));
        }
    }

    private void Schedule(List<NotificationData> planned)
    {
        CancelNotifications();
        planned.ForEach(MoveOutOfQuietHours);
        var winners = planned
            .GroupBy(notification => TimeUtils.TotalMinutes(TimeUtils.GetTimeFromStamp(notification.DeliveryTime)))
            .Select(minute => minute.MinBy(notification => notification.Priority)!);
        foreach (var winner in winners)
        {
            if (winner is { Title: { Length: > 0 } title, Description: { Length: > 0 } text }
                && winner.DeliveryTime > TimeUtils.Now + MinLeadTimeMs)
            {
                Outside.Notifications.Schedule(
                    new Notification(winner.id, defaultChannelId, title, text, GetSendAfter(winner.DeliveryTime), winner.Payload));
            }
        }
    }
}
