/*
 * Wraps the leaderboard endpoints. The reading calls go through Get, which throws on a refusal or
 * an undecodable reply, while Track and TakeLoot only log a refusal. Replies are decoded into raw
 * structs and copied into the records that callers receive.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Services;

/// <summary>The client of the backend's leaderboard endpoints.</summary>
public static class LeaderboardApi
{
    /// <summary>
    /// A refused track is logged and otherwise unnoticed by the caller; an exception from sending
    /// still gets through.
    /// </summary>
    public static async Task Track(TrackData data)
    {
        var response = await BackendRequest.Send("POST", "/track", JsonConvert.SerializeObject(data));
        BackendRequest.Succeeded(response, "Failed send leaderboard track", Log.Info);
    }

    public static Task<LeaderboardTop> GetLeaderboard() => Get("/top", "Failed to get leaderboard", text =>
    {
        var top = DataReader.Deserialize<LeaderboardTopDTO>(text);
        // Missing items count as a malformed reply, which Decode logs and rethrows; an empty array
        // gives an empty leaderboard.
        var rows = top.items ?? throw new FormatException("The leaderboard has no items");
        return new LeaderboardTop(
            [.. rows.Select(row => new LeaderboardTopItem(row.score, row.position, row.public_name, row.is_you, row.loot))],
            top.start_at,
            top.finish_at);
    });

    public static Task<int> GetWinCount() =>
        Get("/api/v1/win-count", "Failed to get win-count", text => int.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>The finished groups that have loot to take.</summary>
    public static Task<LootItem[]> GetLoot() => Get("/api/v1/group-result", "Failed to get loot", text =>
        (DataReader.Deserialize<LootItemRaw[]>(text) ?? throw new FormatException("The group results are missing"))
            .Where(raw => !string.IsNullOrEmpty(raw.loot))
            .Select(raw => new LootItem(
                raw.id, raw.start_at, raw.finish_at, raw.loot!, raw.position, raw.score, raw.league_change_from, raw.league_change_to))
            .ToArray());

    /// <summary>
    /// False means a status other than 200; an exception from sending is not turned into false.
    /// </summary>
    public static async Task<bool> TakeLoot(int id)
    {
        var response = await BackendRequest.Send("POST", "/api/v1/group-result/" + id.ToString(CultureInfo.InvariantCulture));
        return BackendRequest.Succeeded(response, "Failed to take loot", Log.Info);
    }

    private static async Task<T> Get<T>(string path, string failure, Func<string, T> decode) =>
        BackendRequest.Decode(await BackendRequest.Send("GET", path), failure, Log.Info, decode);
}
