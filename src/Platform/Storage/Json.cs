using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform;

internal static class Json
{
    // Texts that look like dates must stay texts.
    private static readonly JsonSerializerSettings Plain = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>Null when the text is not JSON.</summary>
    public static JToken? TryParse(string? text)
    {
        try
        {
            return JsonConvert.DeserializeObject<JToken>(text ?? "", Plain);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JObject? TryParseObject(string? text) => TryParse(text) as JObject;

    public static string Write(object value) => JsonConvert.SerializeObject(value);
}
