namespace Platform;

/// <summary>Sign-in to the cloud. Each successful sign-in replaces <see cref="CurrentUser"/>.</summary>
public interface ICloudAuth
{
    ICloudUser? CurrentUser { get; }

    Task<ICloudUser> SignInWithCustomToken(string token);
    Task<ICloudUser> SignInAnonymously();

    /// <param name="authCode">A server auth code from <see cref="IGameAccount"/>.</param>
    Task<ICloudUser> SignInWithGameAccount(string authCode);
}
