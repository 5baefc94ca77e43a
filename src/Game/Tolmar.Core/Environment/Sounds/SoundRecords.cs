namespace Environment.Sounds;

/// <summary>Sound records by name: the listed ones, and those that the content describes when a name first comes up.</summary>
internal sealed class SoundRecords<T>(T[] listed, Func<T, string> nameOf, Func<string, T?>? describe)
    where T : class
{
    private readonly Dictionary<string, T?> records = listed.ToDictionary(nameOf, T? (record) => record);

    public T? Find(string? name)
    {
        if (name == null)
        {
            return null;
        }

        return records.TryGetValue(name, out var record) ? record : records[name] = describe?.Invoke(name);
    }
}
