using Newtonsoft.Json.Linq;

namespace Tests;

public static class ReportedEvent
{
    /// <summary>Some parameters of an analytics event on one line, with "-" for one that it lacks.</summary>
    /// <param name="names">Parted by spaces.</param>
    public static string Pick(this JObject parameters, string names) =>
        string.Join(' ', names.Split(' ').Select(name => (string?)parameters[name] ?? "-"));
}
