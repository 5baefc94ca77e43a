using System.Collections.ObjectModel;
using System.Net;
using System.Text;

namespace Platform;

/// <summary>The outcome of a request: a server's answer, or a network error with code 0 and an empty body.</summary>
public sealed class HttpResponse
{
    private readonly string? networkError;

    public HttpResponse(int code, byte[] bytes, IReadOnlyDictionary<string, string>? headers = null)
    {
        Code = code;
        Bytes = bytes;
        Headers = headers ?? ReadOnlyDictionary<string, string>.Empty;
    }

    public HttpResponse(int code, string text) : this(code, Encoding.UTF8.GetBytes(text))
    {
    }

    private HttpResponse(string networkError) : this(0, []) => this.networkError = networkError;

    public int Code { get; }
    public byte[] Bytes { get; }
    public IReadOnlyDictionary<string, string> Headers { get; }
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public bool IsNetworkError => networkError != null;
    public bool IsHttpError => Code >= 400;

    /// <summary>Describes a network or HTTP error without the address; null when there was none.</summary>
    public string? Error => networkError ?? (IsHttpError ? Status : null);

    public string Status => $"HTTP {Code} {(HttpStatusCode)Code}";

    public static HttpResponse NetworkError(string description) => new(description);

    public string? Header(string name) => Headers.GetValueOrDefault(name);
}
