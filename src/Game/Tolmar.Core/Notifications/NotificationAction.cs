/// <summary>What the game does when it is opened through a notification.</summary>
public enum NotificationAction
{
    None,
    OpenShopAd,
    OpenShopFree,
}
