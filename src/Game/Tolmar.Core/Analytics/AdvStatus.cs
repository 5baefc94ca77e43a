/// <summary>How a request for a rewarded ad ended. Reported by member name.</summary>
public enum AdvStatus
{
    success,
    fail,
    auction_fail,
    refuse,
}
