/*
 * Checks that formatting numbers and tags each line of a message, and that of the levels tried
 * here only Error and Exception add source locations read from the trace.
 */
using Develop;

namespace Tests.DebuggingTests;

public sealed class LogFormatterTests
{
    /// <summary>
    /// Two of these four frames yield a location: a path shrinks to its last folder and file, so
    /// /src/Game/Scripts/Foo.cs:42 becomes Scripts/Foo.cs:42, while Bar.cs:9 stays whole.
    /// </summary>
    private const string Trace = "Foo.Run() (at /src/Game/Scripts/Foo.cs:42)\nat System/Linq.cs:7\nat <generated>:0\nat Bar.cs:9";

    [Theory]
    [InlineData(LogLevel.Info, "a\nb", "01 <color=blue>[INFO]</color>: a\n02 <color=blue>[INFO]</color>: b")]
    [InlineData(LogLevel.Warning, "a", "01 <color=yellow>[WARN]</color>: a")]
    [InlineData(LogLevel.Error, "a", "01 <color=red>[ERROR]</color>: a\n[Scripts/Foo.cs:42] [Bar.cs:9] ")]
    public void LinesAreNumberedAndOnlyErrorsAreLocated(LogLevel level, string message, string expected) =>
        Assert.Equal(expected, new LogFormatter().Format(level, message, Trace));

    [Fact]
    public void ARealExceptionIsLocated()
    {
        var entry = new LogEntry(LogLevel.Exception, "failed", Record.Exception(Fail));

        Assert.Matches(@"\[Debugging/LogFormatterTests\.cs:\d+\] ", new LogFormatter().Format(entry.Level, entry.Message, entry.Trace));

        static void Fail() => throw new InvalidOperationException();
    }
}
