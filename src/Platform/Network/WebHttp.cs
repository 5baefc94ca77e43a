/*
 * Sends requests through one shared HttpClient, created by the first request with a usable
 * address. Send moves the work to the thread pool, Exchange turns the answer or an exception into
 * an HttpResponse, and ReadBody collects the body and reports progress. One cancellation source
 * spans the exchange and is rearmed after each chunk, so it limits silence and not total time.
 */
using System.Text;

namespace Platform;

/// <summary>Real HTTP.</summary>
/// <param name="timeout">How long a server may stay silent; a slow download that keeps moving never times out.</param>
public sealed class WebHttp(TimeSpan? timeout = null) : IHttp, IDisposable
{
    private const int MaxBodyBytes = 256 << 20;

    private readonly TimeSpan silenceLimit = timeout ?? TimeSpan.FromSeconds(10);
    /// <summary>
    /// The client's own time-out is off because the silence limit of each exchange takes its place.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public Task<HttpResponse> Send(HttpRequest request, HttpProgress? progress = null) =>
        Uri.TryCreate(request.Url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Task.Run(() => Exchange(request, address, progress))
            : Task.FromResult(HttpResponse.NetworkError("No http or https address is set"));

    public void Dispose()
    {
        // Reading Value would create a client just to dispose it.
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    private async Task<HttpResponse> Exchange(HttpRequest request, Uri address, HttpProgress? progress)
    {
        // The first period covers connecting, the headers and the first chunk together, since only
        // ReadBody rearms it.
        using var silence = new CancellationTokenSource(silenceLimit);
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), address);
            if (request.Json != null)
            {
                message.Content = new StringContent(request.Json, Encoding.UTF8, "application/json");
            }

            // Returns once the headers are in; by default the whole body would be buffered first
            // and ReadBody would have no progress to report.
            using var response = await client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            return new HttpResponse((int)response.StatusCode, await ReadBody(response.Content, progress, silence), headers);
        }
        catch (Exception error)
        {
            // Only the kind of error: a message may quote what the server sent, and that may echo the query.
            return HttpResponse.NetworkError(error switch
            {
                OperationCanceledException => "Request timed out",
                HttpRequestException failure => $"Request failed: {failure.HttpRequestError}",
                _ => $"Request failed: {error.GetType().Name}",
            });
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content, HttpProgress? progress, CancellationTokenSource silence)
    {
        await using var stream = await content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (await stream.ReadAsync(buffer, silence.Token) is var count and > 0)
        {
            // Tested before the chunk is stored, so the body never grows past 268,435,456 bytes.
            // Exchange catches the exception and answers with a network error.
            if (body.Length + count > MaxBodyBytes)
            {
                throw new HttpRequestException(HttpRequestError.ConfigurationLimitExceeded);
            }

            body.Write(buffer, 0, count);
            progress?.Report(body.Length, content.Headers.ContentLength);
            silence.CancelAfter(silenceLimit);
        }

        return body.ToArray();
    }
}
