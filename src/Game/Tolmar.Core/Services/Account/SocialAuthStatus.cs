namespace Services;

/// <summary>Whether start-up signs in with the device's game account. Stored by number.</summary>
public enum SocialAuthStatus
{
    Unknown = 0,
    Enabled = 1,
    Disabled = 2,
}
