/*
 * Carries what is needed to show one notification at a UTC time.
 */
namespace Platform;

public sealed record Notification(int Id, string Channel, string Title, string Text, DateTime FireTimeUtc, string Data);
