using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>
/// The realtime database as a map from path to raw JSON. The texts stay as written, because the game compares them and
/// uses escapes that a stock parser refuses. No stored path is ever below another.
/// </summary>
internal sealed class LocalDatabase(DurableFile file, Faults faults)
{
    private static readonly char[] ReservedInNames = ['/', '.', '#', '$', '[', ']'];

    private readonly List<(string Path, Action Changed)> listeners = [];
    private readonly JObject entries = file.Read(Json.TryParseObject) ?? [];
    private Task<bool>? pendingSave;

    public ICloudNode Root => new Place(this, "/");

    /// <summary>Saves writes that are waiting for a frame which will not come, such as those of the save on quitting.</summary>
    public void Flush()
    {
        if (pendingSave is { IsCompleted: false })
        {
            file.TryWrite(entries.ToString());
        }
    }

    private static bool IsWithin(string path, string parent) => path.StartsWith(parent, StringComparison.Ordinal);

    private static string Compose(string path, IEnumerable<JProperty> below)
    {
        var children = new List<string>();
        foreach (var child in below.GroupBy(entry => entry.Name[path.Length..].Split('/')[0]))
        {
            var childPath = $"{path}{child.Key}/";
            var raw = child.FirstOrDefault(entry => entry.Name == childPath)?.Value.ToString() ?? Compose(childPath, child);
            children.Add($"{JsonConvert.ToString(child.Key)}:{raw}");
        }

        return $"{{{string.Join(',', children)}}}";
    }

    private async Task<string?> Read(string path)
    {
        if (faults.GarbageOf(Service.CloudDatabase) is { } garbage)
        {
            return garbage;
        }

        await faults.Reach(Service.CloudDatabase);
        SplitAncestors(path);
        var found = Within(path);
        return entries[path]?.ToString() ?? (found.Count > 0 ? Compose(path, found) : null);
    }

    private async Task Write(string path, string? json)
    {
        await faults.Reach(Service.CloudDatabase);
        SplitAncestors(path);
        if (json != null && entries[path]?.ToString() == json && pendingSave is null or { IsCompleted: true, Result: true })
        {
            return;
        }

        Within(path).ForEach(entry => entry.Remove());
        if (json is not (null or "null"))
        {
            entries[path] = json;
        }

        if (pendingSave is null or { IsCompleted: true })
        {
            pendingSave = SaveNextFrame();
        }

        if (!await pendingSave)
        {
            throw new ServiceException("The cloud database could not be saved");
        }

        foreach (var listener in listeners.Where(listener => IsWithin(path, listener.Path) || IsWithin(listener.Path, path)).ToList())
        {
            listener.Changed();
        }
    }

    /// <summary>The writes of one frame reach the disk together, so that a crash cannot leave half of them.</summary>
    private async Task<bool> SaveNextFrame()
    {
        await Frames.Next();
        return file.TryWrite(entries.ToString());
    }

    private List<JProperty> Within(string path) => [.. entries.Properties().Where(entry => IsWithin(entry.Name, path))];

    /// <summary>Breaks up any object stored above the path, so that the path can be an entry of its own.</summary>
    private void SplitAncestors(string path)
    {
        while (entries.Properties().FirstOrDefault(entry => entry.Name != path && IsWithin(path, entry.Name)) is { } ancestor
            && Json.TryParseObject(ancestor.Value.ToString()) is { } children)
        {
            ancestor.Remove();
            foreach (var child in children.Properties())
            {
                entries[$"{ancestor.Name}{child.Name}/"] = child.Value.ToString(Formatting.None);
            }
        }
    }

    private IDisposable Listen(string path, Action changed)
    {
        listeners.Add((path, changed));
        return R3.Disposable.Create(() => listeners.Remove((path, changed)));
    }

    private sealed class Place(LocalDatabase database, string path) : ICloudNode
    {
        public ICloudNode Child(string name) => string.IsNullOrEmpty(name) || name.IndexOfAny(ReservedInNames) >= 0
            ? throw new ArgumentException($"\"{name}\" cannot name a database node", nameof(name))
            : new Place(database, $"{path}{name}/");

        public Task<string?> Read() => database.Read(path);

        public Task Write(string? json) => database.Write(path, json);

        public IDisposable Listen(Action changed) => database.Listen(path, changed);
    }
}
