namespace Platform;

public interface ICloudUser
{
    string Id { get; }

    /// <summary>A fresh ID token, which the game's backend takes as its access token.</summary>
    Task<string> GetIdToken();

    /// <summary>Fails when the game account already belongs to another user.</summary>
    Task<ICloudUser> LinkGameAccount(string authCode);

    Task Unlink(AccountProvider provider);
}
