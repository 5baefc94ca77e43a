namespace Platform;

/// <summary>One request. A body travels as UTF-8 JSON.</summary>
public sealed class HttpRequest(string method, string url, string? json = null)
{
    public string Method { get; } = method;
    public string Url { get; } = url;
    public string? Json { get; } = json;

    /// <summary>The only form of the address that may be logged: the query carries tokens and passwords.</summary>
    public string UrlWithoutQuery => Url.Split('?', 2)[0];

    public static HttpRequest Get(string url) => new("GET", url);

    public static HttpRequest Head(string url) => new("HEAD", url);

    public static HttpRequest Post(string url, string json) => new("POST", url, json);
}
