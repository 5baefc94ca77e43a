using System.Reflection;
using Json;
using Tolmar.SharedLatestModules.StateModule;

/// <summary>Treats a player state as a map of its <see cref="SyncTarget"/> fields, which is what the cloud copy is.</summary>
public static class SyncDataMerger
{
    public static PlayerState Decode(string json) =>
        DataReader.Deserialize<PlayerState>(json) ?? throw new FormatException("The cloud copy holds no player state");

    public static Dictionary<string, object?> GetSyncPartPlayerState(PlayerState state) =>
        SyncedFields(state.GetType()).ToDictionary(field => field.Name, field => field.GetValue(state));

    /// <summary>The database stores null by removing the child, so a field that the copy lacks is null here, not a new player's value.</summary>
    public static Dictionary<string, object?> ReadCopy(string json)
    {
        var fields = GetSyncPartPlayerState(Decode(json));
        var children = (JsonMap)JsonParser.Parse(json)!;
        return fields.ToDictionary(field => field.Key, field => children.GetValueOrDefault(field.Key) is null ? null : field.Value);
    }

    public static IEnumerable<string> GetControlledKeys()
    {
        var fields = SyncedFields(typeof(PlayerState)).ToList();
        return [.. fields.Select(FormerName).OfType<string>(), .. fields.Select(field => field.Name)];
    }

    /// <summary>Replaces whole fields; a null value leaves its field alone.</summary>
    public static void Merge(PlayerState lowPriority, IReadOnlyDictionary<string, object?> highPriority)
    {
        foreach (var field in SyncedFields(lowPriority.GetType()))
        {
            var key = highPriority.ContainsKey(field.Name) ? field.Name : FormerName(field) ?? field.Name;
            if (highPriority[key] is { } value)
            {
                field.SetValue(lowPriority, value);
            }
        }
    }

    public static Dictionary<string, object?> Merge(Dictionary<string, object?> lowPriority, IReadOnlyDictionary<string, object?> highPriority)
    {
        foreach (var (key, value) in highPriority)
        {
            lowPriority[key] = value;
        }

        return lowPriority;
    }

    /// <summary>The entries that the cloud copy does not hold yet; all of them when the copy cannot be read.</summary>
    public static Dictionary<string, object?> Diff(Dictionary<string, object?> highPriority, string? lowPriorityRaw)
    {
        if (string.IsNullOrEmpty(lowPriorityRaw))
        {
            return highPriority;
        }

        try
        {
            var remote = ReadCopy(lowPriorityRaw);
            return highPriority
                .Where(local => remote.GetValueOrDefault(local.Key) is not { } held
                    || DataReader.Serialize(held) != DataReader.Serialize(local.Value))
                .ToDictionary();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return highPriority;
        }
    }

    private static IEnumerable<FieldInfo> SyncedFields(Type type) => type.GetFields().Where(field => field.IsDefined(typeof(SyncTarget)));

    private static string? FormerName(FieldInfo field) => field.GetCustomAttribute<FormerNameAttribute>()?.Name;
}
