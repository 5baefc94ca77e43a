namespace Desktop;

/// <summary>How the executable says that it cannot start: one line and an exit code.</summary>
internal static class Failure
{
    public const int CannotStart = 1;
    public const int WrongArgument = 2;

    public static int Report(string message, int exitCode = CannotStart)
    {
        Console.Error.WriteLine($"Tolmar: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
