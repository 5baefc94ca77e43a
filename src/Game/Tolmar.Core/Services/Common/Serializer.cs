using Newtonsoft.Json;
using Tolmar.SharedLatestModules.CommonModule;

namespace Services.Common;

/// <summary>The JSON of the backend's wire: public members by name, enumerations as numbers, no type names.</summary>
public class Serializer : ISerializer
{
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    public string Serialize<T>(T value) => JsonConvert.SerializeObject(value, Settings);

    public string Serialize(object? value, Type type) => Serialize(value);

    public T? Deserialize<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    public object? Deserialize(string text, Type type) => JsonConvert.DeserializeObject(text, type, Settings);
}
