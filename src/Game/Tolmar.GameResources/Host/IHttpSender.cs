/*
 * Posts JSON for RemoteBackend, which treats a thrown exception as a refusal.
 */
namespace Tolmar.GameResources;

public interface IHttpSender
{
    Task<Response> Post(string url, string json);
}
