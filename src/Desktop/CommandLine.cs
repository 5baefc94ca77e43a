/*
 * Turns the arguments into HostOptions and hands them to the play callback, whose result becomes
 * the exit code. Validators run while parsing, so play is reached only with values that passed
 * them. The first parse error goes to Failure.Report with a hint to try --help, and an exception
 * from play is left to the caller because the library's handler is off.
 */
using System.CommandLine;
using Minigames;
using static System.Environment;

namespace Desktop;

/// <summary>The executable's arguments.</summary>
internal static class CommandLine
{
    /// <summary>Answers --help, --version and wrong arguments itself; otherwise gives the exit code of <paramref name="play"/>.</summary>
    public static int Run(string[] args, Func<HostOptions, int> play)
    {
        var defaults = new HostOptions { AppId = DesktopGame.AppId };
        var dataDir = TextOption("--data-dir", "DIR", "Where saves, settings and the log are kept.", DefaultDataDir());
        string[] appIds = [defaults.AppId, StandAlone.AppId];
        var appId = TextOption("--app-id", "ID", $"The application to run as: {string.Join(" or ", appIds)}.", defaults.AppId);
        // A blank value is passed over here, as the check in TextOption already reports it.
        appId.Validators.Add(result =>
        {
            // Any other identifier would play the main game under store products and texts that do not exist.
            if (result.Tokens is [.., var token] && !string.IsNullOrWhiteSpace(token.Value) && Known(appIds, token.Value) is null)
            {
                result.AddError($"Option '--app-id' must be {string.Join(" or ", appIds)}.");
            }
        });
        var dev = new Option<bool>("--dev") { Description = "Run as a development build, with the debug panel." };
        var command = new RootCommand("Tolmar, an action game. Run with WASD, the arrows or a drag of the mouse; stand still to attack.")
        {
            dataDir,
            dev,
            appId,
        };
        // Runs only after parsing without errors, so Known finds a match and the null-forgiving
        // mark holds. A relative data directory is resolved against the current one.
        command.SetAction(given => play(defaults with
        {
            DataDir = Path.GetFullPath(given.GetRequiredValue(dataDir)),
            AppId = Known(appIds, given.GetRequiredValue(appId))!,
            IsDevelopment = given.GetValue(dev),
        }));

        // Without a replacer, an argument that starts with @ is taken literally, not read as a
        // response file.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        return parsed.Errors.Count > 0
            ? Failure.Report($"{parsed.Errors[0].Message} Try --help.", Failure.WrongArgument)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static Option<string> TextOption(string name, string valueName, string description, string fallback)
    {
        var option = new Option<string>(name) { HelpName = valueName, Description = description, DefaultValueFactory = _ => fallback };
        // Tokens hold only what the user typed, so the fallback is not checked.
        option.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            {
                result.AddError($"Option '{name}' cannot be empty.");
            }
        });
        return option;
    }

    /// <summary>
    /// Ignores case but returns the listed spelling, so the rest of the program sees one form.
    /// </summary>
    private static string? Known(string[] ids, string given) =>
        ids.FirstOrDefault(id => id.Equals(given, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet, where the default would
    /// give an empty string.
    /// </summary>
    private static string DefaultDataDir() => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify),
        "Tolmar");
}
