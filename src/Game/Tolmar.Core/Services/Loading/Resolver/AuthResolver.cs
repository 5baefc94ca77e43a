/*
 * FBApp yields the cloud, Auth signs in with it, and the two remaining steps follow the sign-in.
 * Auth tries the game account first and falls back to a custom token; its AuthInfo is also what
 * the player state step waits for.
 */
using Platform;
using Tolmar.Common;

namespace Services.Loading.Resolver;

/// <summary>Signs the player in and fetches the remote switches. A failed sign-in never stops the start-up.</summary>
public sealed class AuthResolver
{
    private readonly Logger _logger = Logger.GetLogger<AuthResolver>();

    [Resolver]
    public async Task<ICloud> FBApp()
    {
        var status = await Outside.Cloud.CheckDependencies();
        if (status != CloudStatus.Available)
        {
            // Only logged: the cloud is handed on in any state, and a sign-in that then throws is
            // caught in Auth.
            _logger.Error($"Dependency error: {status}");
        }

        return Outside.Cloud;
    }

    /// <summary>
    /// The parameter is not read; it only makes the step wait until the sign-in has ended, well or
    /// badly.
    /// </summary>
    [Resolver]
    public async Task<ABGroupData> AB(AuthInfo afterSignIn)
    {
        await new ABProviderModule().Load();
        return ABProviderModule.AbGroupData;
    }

    [Resolver]
    public void AuthCheckFirstOpen(AuthInfo afterSignIn, Runtime.Services afterServices) => FirebaseAccount.CheckFirstOpenTime();

    [Resolver]
    public async Task<AuthInfo> Auth(ILoadingReport reporter, ICloud app)
    {
        // A player with no stored choice counts as Disabled and goes straight to the custom token.
        var status = (SocialAuthStatus)Outside.Prefs.GetInt(FirebaseAccount.SocialAuthKey, (int)SocialAuthStatus.Disabled);
        try
        {
            var signedIn = await AuthAndroid(app, status);
            if (string.IsNullOrEmpty(signedIn?.Id))
            {
                signedIn = await app.Auth.SignInWithCustomToken(await AuthApi.GetAuthToken());
            }

            reporter.Report(0.7f);
            var (token, user) = await FirebaseAccount.CalculateAPIToken(signedIn);
            Outside.Prefs.SetInt(FirebaseAccount.SocialAuthKey, (int)status);
            FirebaseAccount.SetUserToken(token, user);
            return new AuthInfo(token, user);
        }
        catch (Exception error)
        {
            _logger.Error(error, "Failed auth");
            // An empty AuthInfo still counts as a result, so dependent steps run, and the player
            // state step skips its account set-up.
            return default;
        }
    }

    /// <summary>Signs in through the device's game account, unless the player has that switched off.</summary>
    private async Task<ICloudUser?> AuthAndroid(ICloud app, SocialAuthStatus status)
    {
        var authCode = status is SocialAuthStatus.Unknown or SocialAuthStatus.Enabled ? await Outside.GameAccount.RequestAuthCode() : "";
        if (authCode == "")
        {
            return null;
        }

        try
        {
            return await app.Auth.SignInWithGameAccount(authCode);
        }
        catch (Exception error)
        {
            _logger.Error(error, "The game account's auth code failed or has expired");
            // Null sends Auth on to the custom token.
            return null;
        }
    }
}
