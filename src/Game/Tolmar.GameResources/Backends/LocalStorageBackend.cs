/*
 * Serves as the fallback store for events. StoreEvent appends a record as a JSON line,
 * GetRecentEvents parses the lines back, and ClearRecentEvents rewrites the file without the
 * records that were delivered.
 */
using Platform;
using Tolmar.Common;

namespace Tolmar.GameResources;

/// <summary>Keeps records in a file, one a line, until the endpoint takes them.</summary>
public class LocalStorageBackend : IBackend
{
    public const string FileName = "game_resources_events.txt";
    /// <summary>
    /// 100 * 1,048,576 = 104,857,600 bytes. The length is tested before the append, so the last
    /// record may carry the file past it.
    /// </summary>
    private const long MaxBytes = 100 << 20;

    private readonly IJsonConverter jsonConverter;
    private readonly string dbPath;
    private readonly LineFile file;
    private readonly Logger _logger = Logger.GetLogger<LocalStorageBackend>();

    public LocalStorageBackend(IJsonConverter jsonConverter, string folder)
    {
        this.jsonConverter = jsonConverter;
        dbPath = Path.Combine(folder, FileName);
        file = new LineFile(dbPath);
    }

    public string Name => "LOCAL";

    public Task<(bool Success, State State)> StoreEvent(ValidationData record)
    {
        try
        {
            if (file.Length <= MaxBytes)
            {
                file.Append([jsonConverter.To(record)]);
                // Nothing is validated here, so the answer is the state carried by the record,
                // taken before its event.
                return Task.FromResult((true, record.resources.ToState()));
            }
        }
        catch (Exception error)
        {
            _logger.Error(error, "Failed store event");
        }

        return Task.FromResult((false, new State()));
    }

    public Task<List<ValidationData>> GetRecentEvents() =>
        Task.FromResult(file.Read(Parse, error => _logger.Error(error, "Skipped an unreadable event")));

    public async Task ClearRecentEvents(string[] ids)
    {
        // ExceptBy works as a set, so records that share an Id are also reduced to one.
        var kept = (await GetRecentEvents()).ExceptBy(ids, record => record.Id).Select(jsonConverter.To).ToList();
        if (kept.Count == 0)
        {
            file.Delete();
        }
        else
        {
            file.Replace(kept);
        }
    }

    /// <summary>
    /// Throwing on a null record or an empty Id sends such a line to the error callback of Read, as
    /// with malformed JSON.
    /// </summary>
    private ValidationData Parse(string line) =>
        jsonConverter.From<ValidationData>(line) is { Id.Length: > 0 } record ? record : throw new FormatException("The line holds no event");
}
