/*
 * Routes the four HTTP verbs through Send, which returns the reply's text or throws. Post and Put
 * serialise their body first, Get and Post deserialise the reply, and Put and Delete ignore its
 * text.
 */
using Platform;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.LocalModule.Api;

/// <summary>JSON over HTTP: one request a call, any 2xx is a success, and nothing is logged or retried.</summary>
public class RestMethods
{
    private readonly string host;
    private readonly ISerializer serializer;

    public RestMethods(string host, ISerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(serializer);
        this.host = host;
        this.serializer = serializer;
    }

    public async Task<TO?> Post<TI, TO>(string url, TI contentValue) =>
        serializer.Deserialize<TO>(await Send("POST", url, serializer.Serialize(contentValue)));

    public async Task<T?> Get<T>(string url) => serializer.Deserialize<T>(await Send("GET", url, null));

    public async Task Put<T>(string url, T stringValue) => await Send("PUT", url, serializer.Serialize(stringValue));

    public Task Delete(string url) => Send("DELETE", url, null);

    private async Task<string> Send(string method, string url, string? json)
    {
        // Host and path are joined as they stand, so a path such as "/api/v1/state" needs a host
        // without a closing slash.
        var response = await Outside.Http.Send(new HttpRequest(method, host + url, json));
        // Redirects count as failures as well. The exception carries the response's error text, or
        // its status when that is null.
        return response.Code is >= 200 and <= 299 ? response.Text : throw new HttpRequestException(response.Error ?? response.Status);
    }
}
