/*
 * Runs one pass at a time against the user's node: read the copy, compare time stamps, hand a
 * newer copy to the setter, then upload changed fields and the stamp. The two flags cut out the
 * upload or the setter, but the read always happens. The outcome reaches the caller through both
 * the final callback and the task.
 */
using Platform;
using Services;

/// <summary>Syncs with the signed-in user's node of the realtime database, one child per field.</summary>
/// <param name="readOnly">Download only.</param>
/// <param name="writeOnly">Upload only.</param>
public class FirebaseDataSyncAdapter(Func<bool> externalReady, bool readOnly, bool writeOnly) : IDataSyncAdapter
{
    private bool syncInProcess;

    private static ICloudNode UserNode => FirebaseAccount.userDatabaseRef ?? throw new InvalidOperationException("Nobody is signed in");

    public static bool InternalReady() => FirebaseAccount.userDatabaseRef != null;

    public static string SerializeWrapper(object? value) => DataReader.Serialize(value);

    public async Task<RemoveSyncResult> Sync(
        Func<Dictionary<string, object?>> serializedValueGetter,
        Action<string> valueSetter,
        SyncStateHelper syncStateHelper,
        Action<SyncStateHelper.EstimateResult>? downloadCallback = null,
        Action<SyncResult>? finalCallback = null)
    {
        if (!CheckReady())
        {
            // Runs before the first await, so the caller hears of this refusal before it receives
            // the task. Nothing is thrown here.
            finalCallback?.Invoke(new SyncResult(false, new InvalidOperationException("Sync failed")));
            return RemoveSyncResult.Failed;
        }

        // No await lies between the check and this line, so a second call made during the read is
        // refused.
        syncInProcess = true;
        Exception? failure = null;
        try
        {
            var remote = await UserNode.Read();
            var estimate = syncStateHelper.Estimate(remote);
            if (estimate == SyncStateHelper.EstimateResult.RemoteNewer && !writeOnly)
            {
                valueSetter(remote!);
            }

            downloadCallback?.Invoke(estimate);
            if (!readOnly)
            {
                if (estimate == SyncStateHelper.EstimateResult.LocalNewer)
                {
                    await WriteAll(SyncDataMerger.Diff(serializedValueGetter(), remote));
                }

                // Starts only after the field writes have succeeded, since a failed one throws at
                // the await above.
                await WriteAll([syncStateHelper.GetTimeStampKPV()]);
            }

            return remote == null ? RemoveSyncResult.NewUser : RemoveSyncResult.Success;
        }
        catch (Exception error)
        {
            failure = error;
            throw;
        }
        finally
        {
            // Cleared before the callback, because DataSyncModule may start the next pass from
            // inside it, and CheckReady would refuse that pass.
            syncInProcess = false;
            finalCallback?.Invoke(new SyncResult(failure == null, failure));
        }
    }

    /// <summary>
    /// Keys must be distinct, as ToDictionary throws on a repeat.
    /// </summary>
    public async Task ForceErase(Func<IEnumerable<string>> getAllControlledKeys) =>
        await WriteAll(getAllControlledKeys().ToDictionary(key => key, _ => (object?)null));

    /// <summary>
    /// Null is passed on unserialized, which removes the child. The writes run together, so when
    /// one fails others may already be stored.
    /// </summary>
    private static Task WriteAll(IEnumerable<KeyValuePair<string, object?>> fields) =>
        Task.WhenAll(fields.Select(field => UserNode.Child(field.Key).Write(field.Value == null ? null : SerializeWrapper(field.Value))));

    private bool CheckReady()
    {
        var isOwnerReady = externalReady();
        if (!isOwnerReady)
        {
            Log.Info("DataSync m_externalReady == false");
        }

        if (!InternalReady())
        {
            Log.Info("DataSync InternalReady == false");
        }

        if (syncInProcess)
        {
            Log.Error("Sync already in process");
        }

        return isOwnerReady && InternalReady() && !syncInProcess;
    }
}
