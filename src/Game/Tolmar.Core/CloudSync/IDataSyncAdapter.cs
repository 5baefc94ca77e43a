/// <summary>Runs sync passes against the place where the cloud copy is kept.</summary>
public interface IDataSyncAdapter
{
    /// <param name="valueSetter">Receives the text of a newer cloud copy.</param>
    /// <param name="finalCallback">Always called before the pass ends, and possibly before this call returns.</param>
    Task<RemoveSyncResult> Sync(
        Func<Dictionary<string, object?>> serializedValueGetter,
        Action<string> valueSetter,
        SyncStateHelper syncStateHelper,
        Action<SyncStateHelper.EstimateResult>? downloadCallback = null,
        Action<SyncResult>? finalCallback = null);

    Task ForceErase(Func<IEnumerable<string>> getAllControlledKeys);
}
