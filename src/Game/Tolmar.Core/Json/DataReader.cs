using Json;

/// <summary>
/// The JSON form of saves, design tables and remote values. It stores public fields and public automatic properties under their
/// declared names; [DataMember] adds a private field, [IgnoreDataMember] or [NonSerialized] leaves a member out.
/// </summary>
public static class DataReader
{
    /// <exception cref="InvalidOperationException">The record cannot be written completely.</exception>
    public static string Serialize(object? value, bool pretty = false) =>
        JsonPrinter.Print(new RecordWriter().Write(value, value?.GetType() ?? typeof(object)), pretty);

    /// <summary>A member that cannot be converted keeps the value a new record has. The text "null" gives null.</summary>
    /// <exception cref="FormatException">The text is not JSON, or its top level is not a <typeparamref name="T"/>.</exception>
    public static T? Deserialize<T>(string text) =>
        new RecordReader().TryRead(JsonParser.Parse(text), typeof(T), out var value)
            ? (T?)value
            : throw new FormatException($"The JSON text does not hold a {typeof(T).Name}");
}
