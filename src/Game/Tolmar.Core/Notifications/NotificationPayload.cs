/// <summary>What a notification carries back into the game. Its id makes sure that it is acted on once.</summary>
public sealed class NotificationPayload(NotificationAction action)
{
    public int Id = Rng.Range(int.MinValue, int.MaxValue);
    public NotificationAction Action = action;

    public NotificationPayload()
        : this(NotificationAction.None)
    {
    }
}
