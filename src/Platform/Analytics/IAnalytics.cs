/*
 * Sets the contract by which events, revenue and exceptions reach an analytics backend, along with
 * the user id and properties that go with them.
 */
namespace Platform;

/// <summary>One analytics backend.</summary>
public interface IAnalytics
{
    void Start(string key);
    void SetUserId(string? userId);
    void SetUserProperty(string name, string? value);

    /// <summary>Values are texts, integers or doubles.</summary>
    void LogEvent<T>(string name, IEnumerable<KeyValuePair<string, T>> parameters);

    void LogRevenue(string productId, int quantity, double price, string? receipt, string? signature);
    void RecordException(Exception exception);
}
