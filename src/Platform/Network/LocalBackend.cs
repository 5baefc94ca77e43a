/*
 * Answers a fixed set of backend routes itself and hands requests for other addresses to the
 * injected network. Send applies the simulated faults first, then handles sign-in, which needs no
 * token, and resolves the token of the remaining routes to a user before Answer picks a reply by
 * method and path. Display names in the key-value store are the only data kept between requests;
 * commands and tracking calls are acknowledged and dropped.
 */
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>
/// Stands in for the game's backend while no address is set, in which case a client's address is just its path.
/// Every other request goes on to the real network.
/// </summary>
public sealed class LocalBackend(IHttp network, IKeyValueStore profiles, Faults faults) : IHttp
{
    private const int MaxNameLength = 24;
    private const string TokenQuery = "?access_token=";

    public async Task<HttpResponse> Send(HttpRequest request, HttpProgress? progress = null)
    {
        var path = request.UrlWithoutQuery;
        if (!path.StartsWith("/api/v1/", StringComparison.Ordinal) && path is not ("/top" or "/track"))
        {
            return await network.Send(request, progress);
        }

        // Checked before Works, so simulated garbage arrives as HTTP 200 with an odd body instead
        // of as a network error.
        if (faults.GarbageOf(Service.Backend) is { } garbage)
        {
            return new HttpResponse(200, garbage);
        }

        if (!await faults.Works(Service.Backend))
        {
            // The same wording that WebHttp gives for a failed connection.
            return HttpResponse.NetworkError("Request failed: ConnectionError");
        }

        var body = Json.TryParse(request.Json);
        if ((request.Method, path) == ("POST", "/api/v1/auth"))
        {
            // The body must itself be a JSON string, quotes included; an object or an empty string
            // gets 400.
            return body is JValue { Value: string { Length: > 0 } } ? new(200, $"custom.{Guid.NewGuid():N}") : new(400, "No device id");
        }

        // For /top?access_token=abc this is abc, and without the query it is null. Whatever
        // follows the token counts as part of it.
        var token = request.Url.Split(TokenQuery, 2).ElementAtOrDefault(1);
        return LocalCloudAuth.UserOfToken(token) is { } user ? Answer(request.Method, path, body, user) : new(401, "Bad access token");
    }

    private static HttpResponse Ok(object reply) => new(200, Json.Write(reply));

    private HttpResponse Answer(string method, string path, JToken? body, string user) => (method, path) switch
    {
        ("POST", "/api/v1/state/commands") => (body as JObject)?["Commands"] is JArray ? Ok(new { }) : new(400, "No commands"),
        ("GET", "/api/v1/state") or ("POST", "/track") => Ok(new { }),
        ("GET", "/api/v1/profile") => Profile(user),
        ("POST", "/api/v1/profile/name") => Rename(user, (body as JValue)?.Value as string),
        ("GET", "/api/v1/win-count") => Ok(0),
        ("GET", "/api/v1/group-result") => Ok(Array.Empty<object>()),
        ("GET", "/top") => Ok(new
        {
            items = new[] { new { score = 0, position = 1, public_name = NameOf(user), is_you = true, loot = "" } },
            start_at = Clock.UtcNow.Date.ToString("o"),
            finish_at = Clock.UtcNow.Date.AddDays(1).ToString("o"),
        }),
        _ => new(404, "No such route"),
    };

    private HttpResponse Rename(string user, string? name)
    {
        // Trimmed before it is measured and stored, so "  Ann  " is kept as "Ann". A body that is
        // no JSON string arrives as null and gets 400 too.
        if (name?.Trim() is not { Length: > 0 and <= MaxNameLength } accepted)
        {
            return new HttpResponse(400, $"A name has 1 to {MaxNameLength} characters");
        }

        profiles.SetString(user, accepted);
        return Profile(user);
    }

    private HttpResponse Profile(string user) => Ok(new { id = user, public_name = NameOf(user), league = 0 });

    private string NameOf(string user) => profiles.GetString(user, "Hero");
}
