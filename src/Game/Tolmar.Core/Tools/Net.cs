using System.Collections;
using System.Globalization;
using Platform;
using Tolmar.Common;
using Utils;

namespace Tools;

/// <summary>
/// HTTP calls that fail on a network error or a status of 400 or above. A progress callback receives the bytes so far and
/// the part done, about ten times a second; the end of a download is told by its task alone.
/// </summary>
public static class Net
{
    private const float ProgressInterval = 0.1f;

    public static async Task<string> DownloadAsStringAsync(string url, Action<ulong, float>? downloadProgress = null) =>
        (await DownloadAsync(url, downloadProgress)).Text;

    public static async Task<byte[]> DownloadAsBytesAsync(string url, Action<ulong, float>? downloadProgress = null) =>
        (await DownloadAsync(url, downloadProgress)).Bytes;

    public static Task<HttpResponse> DownloadAsync(string url, Action<ulong, float>? downloadProgress = null)
    {
        var request = HttpRequest.Get(url);
        Log.Info($"Download from Web: {request.UrlWithoutQuery}");
        return Send(request, downloadProgress);
    }

    public static async Task<(int Code, HttpResponse Body)> UploadAsync(string url, string body, Action<ulong, float>? downloadProgress = null)
    {
        var response = await Send(HttpRequest.Post(url, body), downloadProgress);
        return (response.Code, response);
    }

    /// <summary>0 when the server does not say: the length is optional, and a download without it is still good.</summary>
    public static async Task<ulong> FetchContentSize(string url)
    {
        var response = await Send(HttpRequest.Head(url), null);
        return ulong.TryParse(response.Header("Content-Length"), NumberStyles.None, CultureInfo.InvariantCulture, out var size) ? size : 0;
    }

    private static async Task<HttpResponse> Send(HttpRequest request, Action<ulong, float>? downloadProgress)
    {
        var progress = new HttpProgress();
        using var reporting = downloadProgress == null ? null : Scheduler.StartRoutine(SendDownloadProgress(progress, downloadProgress));
        var response = await Outside.Http.Send(request, progress);
        return response.Error is { } error ? throw new ServiceException($"{request.UrlWithoutQuery}: {error}\n{response.Text}") : response;
    }

    private static IEnumerator SendDownloadProgress(HttpProgress progress, Action<ulong, float> report)
    {
        while (true)
        {
            report(progress.DownloadedBytes, progress.Fraction);
            yield return new WaitForUnscaledSeconds(ProgressInterval);
        }
    }
}
