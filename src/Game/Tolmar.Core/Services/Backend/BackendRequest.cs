using Platform;

namespace Services;

/// <summary>The steps that the leaderboard and profile calls share. Only status 200 is a success, and no address is ever logged.</summary>
internal static class BackendRequest
{
    public static async Task<HttpResponse> Send(string method, string path, string json = "")
    {
        var token = await FirebaseAccount.GetAPIToken();
        var address = $"{Runtime.ConstantGameSettings.es.leaderboard}{path}?access_token={token}";
        return await Outside.Http.Send(new HttpRequest(method, address, json));
    }

    public static bool Succeeded(HttpResponse response, string failure, Action<string> log)
    {
        if (response.Code != 200)
        {
            log($"{failure} {response.Code}:{response.Text}");
        }

        return response.Code == 200;
    }

    /// <summary>A refusal and a reply that does not decode are both logged, and both throw.</summary>
    public static T Decode<T>(HttpResponse response, string failure, Action<string> log, Func<string, T> decode)
    {
        if (!Succeeded(response, failure, log))
        {
            throw new ServiceException(failure);
        }

        try
        {
            return decode(response.Text);
        }
        catch (Exception error)
        {
            log(error.ToString());
            throw;
        }
    }
}
