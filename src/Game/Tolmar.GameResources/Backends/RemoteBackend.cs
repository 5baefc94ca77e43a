/*
 * Posts each record as JSON and answers the state in the reply. Any status but 200, and any
 * exception, becomes a refusal, which lets DefaultManager move on to the next backend.
 */
using Tolmar.Common;

namespace Tolmar.GameResources;

/// <summary>The validation endpoint: one request a record.</summary>
public class RemoteBackend(Func<Task<string>> remoteUrl, IHttpSender sender, IJsonConverter jsonConverter) : IBackend
{
    private readonly Logger _logger = Logger.GetLogger<RemoteBackend>();

    public string Name => "REMOTE";

    public async Task<(bool Success, State State)> StoreEvent(ValidationData record)
    {
        try
        {
            // The address is asked for on each request, inside the try, so failing to get it also
            // counts as a refusal.
            var response = await sender.Post(await remoteUrl(), jsonConverter.To(record));
            if (response.HttpCode == 200)
            {
                return (true, jsonConverter.From<ValidationDataResources>(response.Data).ToState());
            }
        }
        catch (Exception error)
        {
            _logger.Error(error, "Failed store event");
        }

        return (false, new State());
    }

    /// <summary>
    /// Nothing is kept here, so there is nothing to resend or clear.
    /// </summary>
    public Task<List<ValidationData>> GetRecentEvents() => Task.FromResult(new List<ValidationData>());

    public Task ClearRecentEvents(string[] ids) => Task.CompletedTask;
}
