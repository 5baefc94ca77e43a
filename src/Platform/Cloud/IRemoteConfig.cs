namespace Platform;

/// <summary>Remote switches. A key reads as its activated value, else its default, else as empty or false.</summary>
public interface IRemoteConfig
{
    Task SetDefaults(IEnumerable<KeyValuePair<string, object>> defaults);
    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values current; false when nothing new was fetched.</summary>
    Task<bool> Activate();

    /// <summary>Numbers are given in the invariant culture.</summary>
    string GetString(string key);

    bool GetBool(string key);
}
