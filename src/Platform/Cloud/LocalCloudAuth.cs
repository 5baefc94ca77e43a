/*
 * Signs users in and ties game accounts to them through a key-value store. Every sign-in runs
 * through SignIn, which waits on the fault switch, rejects an empty credential, resolves the user
 * id and replaces the current user. User objects hand linking and unlinking back to this class,
 * which keeps two entries per link: account to user, and user to account.
 */
namespace Platform;

/// <summary>Accounts kept in the data folder: the device's own user, an anonymous one, and whoever owns a game account.</summary>
public sealed class LocalCloudAuth(IKeyValueStore accounts, string deviceId, Faults faults) : ICloudAuth
{
    private const string TokenPrefix = "local";

    public ICloudUser? CurrentUser { get; private set; }

    /// <summary>A custom token is issued for a device, so every one that arrives here means this device's user.</summary>
    public Task<ICloudUser> SignInWithCustomToken(string token) => SignIn(token, () => deviceId);

    public Task<ICloudUser> SignInAnonymously() => SignIn("anonymous", () => UserFor("anonymous"));

    public Task<ICloudUser> SignInWithGameAccount(string authCode) => SignIn(authCode, () => UserFor(GameAccountKey(authCode)));

    /// <summary>
    /// Takes the middle of a three-part token: "local.abc.123" gives "abc". Another prefix or
    /// another number of parts gives null, as does a null token.
    /// </summary>
    internal static string? UserOfToken(string? token) => token?.Split('.') is [TokenPrefix, var user, _] ? user : null;

    private static string GameAccountKey(string authCode) => $"game-account:{authCode}";

    /// <summary>
    /// The id comes as a function so that UserFor stores no new user until the fault and credential
    /// checks have passed.
    /// </summary>
    private async Task<ICloudUser> SignIn(string credential, Func<string> userId)
    {
        await Reach();
        if (string.IsNullOrEmpty(credential))
        {
            throw new ServiceException("The credential is empty");
        }

        return CurrentUser = new User(this, userId());
    }

    private string UserFor(string key)
    {
        // The id is made once per key and stored, so later sign-ins with the same key reach the
        // same user.
        if (!accounts.HasKey(key))
        {
            accounts.SetString(key, Guid.NewGuid().ToString("N"));
        }

        return accounts.GetString(key);
    }

    private Task Reach() => faults.Reach(Service.CloudAuth);

    private void Link(string user, string authCode)
    {
        var key = GameAccountKey(authCode);
        // An account without an owner reads as the user itself through the default, so only one
        // held by somebody else is refused.
        if (accounts.GetString(key, user) != user)
        {
            throw new ServiceException("The game account belongs to another user");
        }

        accounts.SetString(key, user);
        // The reverse entry lets Unlink find the account from the user alone.
        accounts.SetString($"link:{user}", key);
    }

    private void Unlink(string user, AccountProvider provider)
    {
        var link = $"link:{user}";
        if (provider != AccountProvider.PlayGames || !accounts.HasKey(link))
        {
            throw new ServiceException($"The user is not linked to {provider}");
        }

        // The account entry goes first, because its key is read from the link entry that is
        // deleted next. A later sign-in with that game account then creates a new user.
        accounts.DeleteKey(accounts.GetString(link));
        accounts.DeleteKey(link);
    }

    private sealed class User(LocalCloudAuth auth, string id) : ICloudUser
    {
        public string Id => id;

        public async Task<string> GetIdToken()
        {
            await auth.Reach();
            return $"{TokenPrefix}.{id}.{Guid.NewGuid():N}";
        }

        public async Task<ICloudUser> LinkGameAccount(string authCode)
        {
            await auth.Reach();
            auth.Link(id, authCode);
            return this;
        }

        public async Task Unlink(AccountProvider provider)
        {
            await auth.Reach();
            auth.Unlink(id, provider);
        }
    }
}
