/*
 * Converts settings to and from JSON with one shared set of Newtonsoft options, so that what
 * ToJson writes FromJson can read. The resolver decides which members count, and the converter
 * gives colours a fixed form of four channels.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Environment;

/// <summary>
/// The JSON form of the settings record and the sheet replies: public fields by name, enumerations as numbers.
/// A key that is missing or null leaves its field as a new record has it.
/// </summary>
public static class SettingsJson
{
    /// <summary>
    /// Replace builds nested objects afresh and does not fill the existing ones.
    /// DateParseHandling.None keeps texts that look like dates as they are written. Ignoring nulls
    /// also works on writing, so a null field is left out.
    /// </summary>
    private static readonly JsonSerializerSettings Options = new()
    {
        ContractResolver = new PublicFieldsResolver(),
        Converters = [new ColorConverter()],
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    public static string ToJson(object record) => JsonConvert.SerializeObject(record, Options);

    /// <summary>
    /// Empty text and the text "null" both deserialise to null, and this turns them into an
    /// exception.
    /// </summary>
    public static T FromJson<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Options) ?? throw new JsonSerializationException($"The text holds no {typeof(T).Name}");

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
            serializer.Serialize(writer, new Dictionary<string, float> { ["r"] = value.R, ["g"] = value.G, ["b"] = value.B, ["a"] = value.A });

        public override Color ReadJson(JsonReader reader, Type objectType, Color existingValue, bool hasExistingValue, JsonSerializer serializer)
        {
            // A channel that is absent reads as 0, alpha included: a text with only r = 1 gives
            // (1, 0, 0, 0).
            var channels = serializer.Deserialize<Dictionary<string, float>>(reader) ?? [];
            return new Color(Channel("r"), Channel("g"), Channel("b"), Channel("a"));

            float Channel(string key) => channels.GetValueOrDefault(key);
        }
    }

    private sealed class PublicFieldsResolver : DefaultContractResolver
    {
        /// <summary>
        /// Leaves out properties, so a computed one such as RangeProperty.Random is neither rolled
        /// nor written.
        /// </summary>
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            [.. objectType.GetFields(BindingFlags.Instance | BindingFlags.Public)];

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            // The base resolver marks readonly fields as not writable; this lets them be filled
            // too.
            property.Writable = true;
            return property;
        }
    }
}
