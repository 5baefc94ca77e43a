namespace Services;

/// <summary>The platform whose content delivery a developer imitates.</summary>
public enum PlayMode
{
    Editor = 0,
    Android = 1,
    IOS = 2,
}
