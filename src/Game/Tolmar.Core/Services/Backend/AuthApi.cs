/*
 * Posts the device's identifier as a JSON string and returns the reply's text, throwing on any
 * status but 200.
 */
using Environment;
using Newtonsoft.Json;
using Platform;

namespace Services;

public static class AuthApi
{
    /// <summary>Trades the device's identifier for a custom sign-in token.</summary>
    public static async Task<string> GetAuthToken()
    {
        // Bypasses BackendRequest.Send, which would first ask for an access token.
        var address = ExternalServices.Load(App.IsDevelopment).leaderboard + "/api/v1/auth";
        var response = await Outside.Http.Send(HttpRequest.Post(address, JsonConvert.ToString(Outside.Device.Id)));
        return BackendRequest.Succeeded(response, "Failed to get auth token", Log.Error)
            ? response.Text
            : throw new ServiceException("Backend not responce");
    }
}
