/*
 * Fetches the Firebase API token anew for each call and keeps no copy.
 */
using Services;

namespace Tolmar.LocalModule.Api.Services.RemoteServices;

public class AccessTokenProvider
{
    public Task<string> GetToken() => FirebaseAccount.GetAPIToken();
}
