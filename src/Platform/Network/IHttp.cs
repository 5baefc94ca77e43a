namespace Platform;

public interface IHttp
{
    /// <summary>Never throws and never blocks: a bad address, a dead server and a time-out all answer with a network error.</summary>
    Task<HttpResponse> Send(HttpRequest request, HttpProgress? progress = null);
}
