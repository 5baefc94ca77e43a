namespace AdsStatsInternal;

/// <summary>The one way by which analytics leave the game.</summary>
public interface IStatService
{
    void SetDataFuncs(Func<IReadOnlyDictionary<string, string>> getUserProps, Func<string?> getUserId);

    void ReportRevenue(string productId, double usdPrice, string? receipt, string? signature);

    /// <summary>Sends the event to every backend that wants it. Never throws.</summary>
    void ReportAll(string eventName, IEnumerable<StatParam> statParams);

    /// <summary>Sends the event to the attribution backend alone.</summary>
    void ReportAppsFlyer(string eventName, IEnumerable<StatParam> statParams);

    void ReportError(Exception error);
}
