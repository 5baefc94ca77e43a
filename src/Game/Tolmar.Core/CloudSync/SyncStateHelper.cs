/// <summary>Decides by their time stamps whether the local state or its cloud copy is newer.</summary>
public class SyncStateHelper(
    Func<long> m_getLocalStateUpdateTime, Func<string, long> m_parseLastUpdateTime, Func<KeyValuePair<string, object?>> getTimeStampKPV)
{
    public enum EstimateResult
    {
        LocalNewer = 0,
        RemoteNewer = 1,
    }

    /// <summary>The name of the child that holds the time stamp, and the local value for it.</summary>
    public Func<KeyValuePair<string, object?>> GetTimeStampKPV { get; } = getTimeStampKPV;

    public static SyncStateHelper For(Func<PlayerState> local) => new(
        () => local().miscData.stateTimeStamp,
        remote => SyncDataMerger.Decode(remote).miscData.stateTimeStamp,
        () => new(nameof(PlayerState.miscData), local().miscData));

    /// <summary>A tie keeps the local state.</summary>
    public EstimateResult Estimate(string? remoteState) =>
        remoteState != null && m_getLocalStateUpdateTime() < m_parseLastUpdateTime(remoteState)
            ? EstimateResult.RemoteNewer
            : EstimateResult.LocalNewer;
}
