namespace Platform;

/// <summary>The player's account with the device's own game service.</summary>
public interface IGameAccount
{
    /// <summary>Authenticates the local player and answers a server auth code; empty on refusal or failure.</summary>
    Task<string> RequestAuthCode(bool reauthenticate = false);
}
