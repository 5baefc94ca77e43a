/*
 * Routes each analytics event through three backends in turn. App analytics gets every event with
 * typed values, attribution only the whitelisted names, and product analytics all but the
 * blacklisted ones, the last two as text. SetDataFuncs has to be called before the first
 * ReportAll: until then reading the user properties throws, and the event is logged as an error
 * instead of being sent.
 */
using Platform;
using Event = Tools.Constants.Statistic.EventNames;
using Param = Tools.Constants.Statistic.ParamNames;

namespace AdsStatsInternal;

/// <summary>Adds the frame rate to each event and passes it to the three analytics backends, each through its own filter.</summary>
public sealed class StatService : IStatService
{
    private static readonly string[] AppsFlyerWhiteListEventNames = [Event.second_session];

    /// <summary>
    /// Held back from product analytics only; app analytics still receives them.
    /// </summary>
    private static readonly string[] AmplitudeBlackListEventNames =
    [
        Event.section_start, Event.section_end, Event.ability_choice, Event.user_touch, Event.lucky_spin,
        Event.tutorial_action, Event.store_open, Event.hero_die, Event.currency_earned, Event.currency_spent,
    ];

    private readonly IFpsProvider fpsProvider;
    private Func<IReadOnlyDictionary<string, string>> m_getUserProps = () => throw new InvalidOperationException("No user properties yet");
    private Func<string?> m_getUserId = () => null;

    public StatService(IFpsProvider fpsProvider)
    {
        this.fpsProvider = fpsProvider;
        Outside.Attribution.Start(ServicesSettings.AppsFlyerDevKey);
    }

    public void SetDataFuncs(Func<IReadOnlyDictionary<string, string>> getUserProps, Func<string?> getUserId) =>
        (m_getUserProps, m_getUserId) = (getUserProps, getUserId);

    public void ReportAll(string eventName, IEnumerable<StatParam> statParams)
    {
        try
        {
            // Copied to an array so that a lazy sequence runs once, inside the try. Reading the
            // frame rate also resets it, so it is read once and shared by the backends; 59.6 is
            // sent as 60. Callers must not pass fps_mean themselves, because AsTexts fails on a
            // repeated name.
            StatParam[] all = [.. statParams, (Param.fps_mean, (long)MathF.Round(fpsProvider.GetAndResetFrameMeanFps()))];
            ReportFirebase(eventName, all);
            ReportAppsFlyer(eventName, all);
            ReportAmplitude(eventName, all);
        }
        catch (Exception error)
        {
            Log.Error($"Cant log event {eventName}");
            Log.Exception(error);
        }
    }

    public void ReportAppsFlyer(string eventName, IEnumerable<StatParam> statParams)
    {
        // A direct call gets no frame rate and no try around it, so an exception reaches the
        // caller.
        if (AppsFlyerWhiteListEventNames.Contains(eventName))
        {
            Outside.Attribution.LogEvent(eventName, AsTexts(statParams));
        }
    }

    // The receipt and its signature prove a purchase, so they stay out of the log.
    public void ReportRevenue(string productId, double usdPrice, string? receipt, string? signature)
    {
        Log.Info($"Report revenue: \n \nproductId: {productId}\n \nusdPrice: {usdPrice:G15}");
        Outside.ProductAnalytics.LogRevenue(productId, 1, usdPrice, receipt, signature);
    }

    public void ReportError(Exception error)
    {
        Outside.AppAnalytics.RecordException(error);
        Log.Exception(error);
    }

    /// <summary>Fails on a repeated name.</summary>
    private static OrderedDictionary<string, string> AsTexts(IEnumerable<StatParam> statParams) =>
        new(statParams.Select(param => KeyValuePair.Create(param.Name, param.Value)));

    private void ReportFirebase(string eventName, StatParam[] statParams)
    {
        // Properties and user id go first, so that they are in place when the event is logged.
        SetUserProperties(Outside.AppAnalytics);
        Outside.AppAnalytics.SetUserId(m_getUserId());
        Outside.AppAnalytics.LogEvent(eventName, statParams.Select(param => param.GetParameter));
    }

    private void ReportAmplitude(string eventName, StatParam[] statParams)
    {
        if (!AmplitudeBlackListEventNames.Contains(eventName))
        {
            // Built first, so a repeated name fails before this backend is touched.
            var properties = AsTexts(statParams);
            SetUserProperties(Outside.ProductAnalytics);
            Outside.ProductAnalytics.LogEvent(eventName, properties);
        }
    }

    private void SetUserProperties(IAnalytics backend)
    {
        // The function is called anew for each event and backend, so the values are current.
        foreach (var (name, value) in m_getUserProps())
        {
            backend.SetUserProperty(name, value);
        }
    }
}
