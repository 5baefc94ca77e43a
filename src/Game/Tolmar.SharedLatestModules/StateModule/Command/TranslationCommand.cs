namespace Tolmar.SharedLatestModules.StateModule.Command;

/// <summary>The envelope of a command, on the wire and in the pending-command file.</summary>
public class TranslationCommand
{
    public string Id { get; set; } = null!;

    /// <summary>The short name of the command's class.</summary>
    public string Name { get; set; } = null!;

    /// <summary>The command as JSON text.</summary>
    public string Content { get; set; } = null!;
}
