/*
 * Starts the built executable as a process of its own and checks its exit code and what it prints.
 * None of these starts gets as far as a window: they ask a question, give a wrong argument, lack a
 * display or name a data folder that cannot be made.
 */
using System.Diagnostics;

namespace Tests.WindowTests;

/// <summary>The executable, started the ways that must end without a window.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share a folder.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--version", "1.0.0")]
    [InlineData("--help", "--data-dir")]
    public void Questions_are_answered(string argument, string answer)
    {
        var (exitCode, output, _) = Run(display: null, argument);

        Assert.Equal(0, exitCode);
        Assert.Contains(answer, output);
    }

    /// <summary>
    /// Code 2 stands for a wrong argument, 1 for a start that fails later. The id in capitals ends
    /// with 1, which shows that it passed the check of arguments.
    /// </summary>
    [Theory]
    [InlineData(null, "--fast", 2, "--fast")]
    [InlineData(null, "--app-id", 2, "--app-id")]
    [InlineData(null, "--app-id com.dorvane.minigame", 2, "--app-id' must be com.dorvane.tolmar or com.dorvane.minigames")]
    [InlineData(null, "--app-id COM.DORVANE.MINIGAMES", 1, "no display")]
    [InlineData(null, "--dev", 1, "no display")]
    [InlineData(":9998", "--dev", 1, "no display")]
    public void A_start_that_cannot_work_ends_with_one_line(string? display, string argument, int expectedCode, string reason)
    {
        var (exitCode, _, error) = Run(display, ["--data-dir", folder.Root, .. argument.Split(' ')]);

        Assert.Equal(expectedCode, exitCode);
        // Assert.Single hands back the only line, and fails if there is a second, such as a stack
        // trace.
        Assert.Contains(reason, Assert.Single(error.Trim().Split('\n')));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // A plain file in the place of the parent folder makes creating the folder below it fail
        // for any user.
        var file = folder["file"];
        File.WriteAllText(file, "");

        var (exitCode, _, error) = Run(display: null, "--data-dir", Path.Combine(file, "saves"));

        Assert.Equal(1, exitCode);
        Assert.Contains(file, Assert.Single(error.Trim().Split('\n')));
    }

    private static (int ExitCode, string Output, string Error) Run(string? display, params string[] arguments)
    {
        using var game = Process.Start(GameProcess.Command(display, arguments))!;
        var (output, error) = (game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
        game.WaitForExit();
        return (game.ExitCode, output, error);
    }
}
