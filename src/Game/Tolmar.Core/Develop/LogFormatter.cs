/*
 * Splits a message at its newlines, numbers and labels each piece, and for levels from Error up
 * adds the source locations found in the stack trace. The counter belongs to the instance, so
 * numbering runs on from one message to the next.
 */
using System.Text.RegularExpressions;

namespace Develop;

/// <summary>Turns log messages into the numbered, coloured lines of the log displays. Each display counts its own lines.</summary>
public sealed partial class LogFormatter
{
    private int li;

    public string Format(LogLevel level, string message, string? stackTrace)
    {
        // The join runs the query once and at once, so each piece takes exactly one number. An
        // empty message still gives one numbered line.
        var lines = string.Join('\n', message.Split('\n').Select(line => $"{++li:00} {Label(level)}: {line}"));
        return level >= LogLevel.Error && !string.IsNullOrWhiteSpace(stackTrace) ? $"{lines}\n{Locations(stackTrace)}" : lines;
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Error or LogLevel.Exception => "<color=red>[ERROR]</color>",
        LogLevel.Warning => "<color=yellow>[WARN]</color>",
        _ => "<color=blue>[INFO]</color>",
    };

    /// <summary>
    /// A frame holding "at Assets/Game/Foo.cs:12" becomes "[Game/Foo.cs:12] ".
    /// </summary>
    private static string Locations(string stackTrace) => string.Concat(
        from line in stackTrace.Split('\n')
        from match in Location().Matches(line)
        let path = match.Groups[1].Value
        where !path.StartsWith("System", StringComparison.Ordinal) && !path.StartsWith('<')
        select $"[{string.Join('/', path.Split('/').TakeLast(2))}:{match.Groups[2].Value}] ");

    [GeneratedRegex(@"at\s([^:]+):(\d+)")]
    private static partial Regex Location();
}
