/*
 * Keeps the identity that backend calls run under: the cloud user, their id and database node, and
 * an access token held both in static fields and in Outside.Secrets. GetAPIToken renews an expired
 * token through CalculateAPIToken and stores it with SetUserToken, which also replaces userRef.
 * The id and the node change only in SetUserId, so call that after a user has been set.
 * LinkAccount and the unlink methods change how that user signs in.
 */
using System.Globalization;
using Platform;
using Tolmar.Common;

namespace Services;

/// <summary>Who the player is to the outside services: the cloud user, their database node and the backend's access token.</summary>
public static class FirebaseAccount
{
    public const string SocialAuthKey = "auth.social.enabled";

    private const string TokenKey = "apiToken";
    private const string RetrievalKey = "lastAPITokenRetrieval";
    /// <summary>
    /// In seconds. A token aged 3589 seconds is still used; at 3590 it is renewed.
    /// </summary>
    private const int maxTokenLifetime = 3590;

    /// <summary>The first-open time, in Unix seconds, of players whose progress is older than the record of it.</summary>
    private const long UnknownFirstOpenTime = 1568015741;

    private static readonly Logger _logger = Logger.GetLogger(typeof(FirebaseAccount));
    /// <summary>
    /// DateTime.MinValue means that no time is known yet, which makes the property look in the
    /// secrets.
    /// </summary>
    private static DateTime s_lastAPITokenRetrieval;
    private static string? s_apiToken;

    /// <summary>
    /// Clears memory only. The token and its time remain in the secrets and are read back at the
    /// next access.
    /// </summary>
    static FirebaseAccount() => Statics.OnReset(() =>
    {
        (s_lastAPITokenRetrieval, s_apiToken) = (DateTime.MinValue, null);
        (userId, userRef, userDatabaseRef, fulled_initialized) = (null, null, null, false);
        privateUserState = new PrivateUserState();
    });

    public static string? userId { get; private set; }
    public static ICloudUser? userRef { get; private set; }
    public static ICloudNode? userDatabaseRef { get; private set; }
    public static PrivateUserState privateUserState { get; set; } = new();

    /// <summary>Set by start-up once the account is known; until then the cloud copy does not run.</summary>
    public static bool fulled_initialized { get; set; }

    /// <summary>Setting it to an empty text is ignored.</summary>
    public static string apiToken
    {
        get => string.IsNullOrEmpty(s_apiToken) ? s_apiToken = Outside.Secrets.Get(TokenKey) : s_apiToken;
        set
        {
            if (!string.IsNullOrEmpty(value))
            {
                // Stored as well as cached, so that the token can be reused after a restart.
                Outside.Secrets.Set(TokenKey, value);
                s_apiToken = value;
            }
        }
    }

    public static DateTime lastAPITokenRetrieval
    {
        get
        {
            // A missing or unreadable entry leaves MinValue, which IsTokenExpired treats as
            // expired; the next read tries again.
            if (s_lastAPITokenRetrieval == DateTime.MinValue
                && DateTime.TryParse(Outside.Secrets.Get(RetrievalKey), CultureInfo.InvariantCulture, out var stored))
            {
                s_lastAPITokenRetrieval = stored;
            }

            return s_lastAPITokenRetrieval;
        }
        set
        {
            // The "s" format drops fractions and the time zone: 12:00:00.9 is stored as 12:00:00.
            // The age stays right because subtracting DateTime values ignores their kind.
            Outside.Secrets.Set(RetrievalKey, value.ToString("s", CultureInfo.InvariantCulture));
            s_lastAPITokenRetrieval = value;
        }
    }

    public static bool IsTokenExpired() =>
        lastAPITokenRetrieval == DateTime.MinValue || (TimeUtils.trustedUTCNow - lastAPITokenRetrieval).TotalSeconds >= maxTokenLifetime;

    public static async Task<string> GetAPIToken()
    {
        if (IsTokenExpired())
        {
            // With userRef null this signs in anonymously, and SetUserToken then makes that user
            // the current one.
            var (token, user) = await CalculateAPIToken(userRef);
            SetUserToken(token, user);
        }

        return apiToken;
    }

    /// <summary>Falls back to an anonymous user when there is no user or their token cannot be had.</summary>
    public static async Task<(string Token, ICloudUser User)> CalculateAPIToken(ICloudUser? user)
    {
        try
        {
            if (user != null)
            {
                // Awaited inside the try, so that a failed token request ends in the catch and
                // goes on to the anonymous sign-in.
                return (await user.GetIdToken(), user);
            }
        }
        catch (Exception error)
        {
            _logger.Info($"No token for the signed-in user: {error.Message}");
        }

        // Not guarded: a failure here reaches the caller, and so fails the backend request that
        // needed the token.
        var anonymous = await Outside.Cloud.Auth.SignInAnonymously();
        return (await anonymous.GetIdToken(), anonymous);
    }

    /// <summary>
    /// Leaves userId and userDatabaseRef as they are; SetUserId brings them in line with the new
    /// user.
    /// </summary>
    public static void SetUserToken(string token, ICloudUser user)
    {
        apiToken = token;
        lastAPITokenRetrieval = TimeUtils.trustedUTCNow;
        userRef = user;
    }

    /// <summary>
    /// Needs userRef, and throws without changing anything when it is null.
    /// </summary>
    public static void SetUserId()
    {
        userId = userRef?.Id ?? throw new InvalidOperationException("Nobody is signed in");
        userDatabaseRef = GetDatabaseRefByUserId(userId);
    }

    public static ICloudNode GetDatabaseRefByUserId(string id) => Outside.Cloud.Database.Child("users").Child(id);

    /// <summary>
    /// Reads from the cloud app passed in, not from Outside.Cloud. An empty node, an undecodable
    /// one and a failed read all give the default state: no debug rights and league 0.
    /// </summary>
    public static async Task<PrivateUserState> GetPrivateUserStateFromRemoteConfig(ICloud app, string id)
    {
        try
        {
            var json = await app.Database.Child("readonly-users").Child(id).Read();
            return (string.IsNullOrEmpty(json) ? null : DataReader.Deserialize<PrivateUserState>(json)) ?? new PrivateUserState();
        }
        catch (Exception error)
        {
            _logger.Error(error, "Can not get private user state");
            return new PrivateUserState();
        }
    }

    public static void CheckFirstOpenTime()
    {
        var state = Runtime.PlayerState;
        // Zero means not recorded yet, so a time once set is kept by later calls.
        if (state.first_open_time == 0)
        {
            // A player still at level 0 counts as new and gets the current time, divided by 1000
            // to give seconds.
            state.first_open_time = state.level.current == 0 ? TimeUtils.Now / 1000 : UnknownFirstOpenTime;
        }

        Outside.AppAnalytics.SetUserProperty("custom_first_open_time", state.first_open_time.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Links the device's game account to the signed-in user, or switches to the user who already has it.</summary>
    public static async Task LinkAccount()
    {
        var auth = Outside.Cloud.Auth;
        var code = await Outside.GameAccount.RequestAuthCode();
        // Without a code nothing changes: the user, the preference and the sync are left alone.
        if (code == "")
        {
            return;
        }

        try
        {
            // A missing current user throws inside the try on purpose of the flow: it leads to the
            // sign-in below, as a refused link does.
            userRef = await (auth.CurrentUser ?? throw new InvalidOperationException("Nobody is signed in")).LinkGameAccount(code);
        }
        catch (Exception error)
        {
            _logger.Error(error, "LinkWithCredentialAsync encountered an error");
            // Asks for a second code, since the first was already handed to the link attempt. A
            // failure here reaches the caller.
            userRef = await auth.SignInWithGameAccount(await Outside.GameAccount.RequestAuthCode(reauthenticate: true));
            return;
        }

        // Reached only after a successful link; the switch to another user returns before it.
        Outside.Prefs.SetInt(SocialAuthKey, (int)SocialAuthStatus.Enabled);
        Runtime.PlayerStateProvider.DataSyncModule.SyncSchedule();
    }

    /// <summary>
    /// Can be left unawaited because Unlink catches and logs its own failures.
    /// </summary>
    public static void UnlinkPlayGames() => Unlink(AccountProvider.PlayGames).Forget();

    public static void UnlinkGameCenter() => Unlink(AccountProvider.GameCenter).Forget();

    private static async Task Unlink(AccountProvider provider)
    {
        try
        {
            // With nobody signed in this awaits a completed task and does nothing.
            await (Outside.Cloud.Auth.CurrentUser?.Unlink(provider) ?? Task.CompletedTask);
        }
        catch (OperationCanceledException)
        {
            _logger.Error("UnlinkAsync was canceled.");
        }
        catch (Exception error)
        {
            _logger.Error("UnlinkAsync encountered an error: " + error);
        }
    }
}
