using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform;

internal static class Json
{
    /// <summary>Null unless the text is exactly one whole JSON value. Texts that look like dates stay texts.</summary>
    public static JToken? TryParse(string? text)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text ?? "")) { DateParseHandling = DateParseHandling.None };
            var value = JToken.Load(reader);
            return reader.Read() ? null : value;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JObject? TryParseObject(string? text) => TryParse(text) as JObject;

    public static string Write(object value) => JsonConvert.SerializeObject(value);
}
