using System.Text.RegularExpressions;

namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log.</summary>
public readonly partial record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The exception's stack, a frame a line, each ending in "(at path:line)" where that is known.</summary>
    public string Trace => Exception?.StackTrace is { } stack ? SourceLine().Replace(stack, " (at $1:$2)") : "";

    public override string ToString() => Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{Exception}";

    [GeneratedRegex(@" in (.+):line (\d+)")]
    private static partial Regex SourceLine();
}
