/// <summary>One planned notification, already translated.</summary>
public sealed class NotificationData(string? title, string? description, double deliveryTime, int priority, NotificationPayload? payload = null)
{
    public string? Title { get; } = title;

    public string? Description { get; } = description;

    /// <summary>Unix milliseconds.</summary>
    public double DeliveryTime { get; set; } = deliveryTime;

    /// <summary>Among notifications of the same minute, the lowest number wins.</summary>
    public int Priority { get; } = priority;

    public int id { get; } = Rng.Range(int.MinValue, int.MaxValue);

    public string Payload { get; } = payload == null ? "" : DataReader.Serialize(payload);
}
