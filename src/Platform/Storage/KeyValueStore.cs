/*
 * Keeps all values in memory and rewrites the whole file on each change. Getters read only the
 * JObject; setters go through Set, which skips writes that would change nothing. A failed write
 * leaves the new value in memory and sets the unsaved flag, which makes the next Set write even if
 * its value is unchanged.
 */
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>The key-value store as one JSON object in a <see cref="DurableFile"/>.</summary>
public sealed class KeyValueStore : IKeyValueStore
{
    private readonly DurableFile file;
    private readonly JObject values;
    private bool unsaved;

    public KeyValueStore(string path, bool ownerOnly = false)
    {
        file = new DurableFile(path, ownerOnly);
        values = file.Read(Json.TryParseObject) ?? [];
    }

    public string GetString(string key, string fallback = "") => values[key] is JValue { Value: string text } ? text : fallback;

    /// <summary>
    /// Integers are held as long, the type the JSON parser yields. A number outside the int range,
    /// such as 3000000000, gives the fallback and is not cut down.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        values[key] is JValue { Value: long number and >= int.MinValue and <= int.MaxValue } ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => values[key] is JValue { Value: double number } ? (float)number : fallback;

    public void SetString(string key, string? value) => Set(key, new JValue(value ?? ""));

    public void SetInt(string key, int value) => Set(key, new JValue((long)value));

    public void SetFloat(string key, float value) => Set(key, new JValue((double)value));

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            Save();
        }
    }

    public void DeleteAll()
    {
        values.RemoveAll();
        Save();
    }

    private void Set(string key, JValue value)
    {
        // Both sides hold long, double or string, so Equals compares like with like; a boxed int
        // would never equal a parsed long.
        if (unsaved || values[key] is not JValue old || !Equals(old.Value, value.Value))
        {
            values.Remove(key);
            values.Add(key, value);
            Save();
        }
    }

    private void Save() => unsaved = !file.TryWrite(values.ToString());
}
