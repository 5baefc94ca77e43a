/*
 * Keeps pending commands in a text file under Outside.DataFolder, turning each into a line and
 * back through CommandSerializer. StateStorage appends a command before sending it and deletes the
 * batch once the send has succeeded. Nothing is cached, so both reading and deleting go back to
 * the file.
 */
using Platform;
using Tolmar.SharedLatestModules.StateModule.Command;
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Services.StateModule;

/// <summary>The file of commands that the backend has not acknowledged, one envelope a line.</summary>
public class StateCommandLocalStorage
{
    public const string FileName = "StateCommandStorage.txt";

    private readonly string filePath = Path.Combine(Outside.DataFolder, FileName);
    private readonly LineFile file;
    private readonly CommandSerializer stateCommandSerializer;

    public StateCommandLocalStorage(CommandSerializer stateCommandSerializer)
    {
        ArgumentNullException.ThrowIfNull(stateCommandSerializer);
        this.stateCommandSerializer = stateCommandSerializer;
        file = new LineFile(filePath);
    }

    public BaseStateCommand[] ReadMany()
    {
        // An unreadable file counts as empty here, so the caller can still send its newest
        // command. Errors other than the two caught kinds pass through.
        try
        {
            return [.. Read()];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
            return [];
        }
    }

    public void WriteMany(IEnumerable<BaseStateCommand> commands) => file.Append(commands.Select(stateCommandSerializer.Serialize));

    public void Write(BaseStateCommand command) => WriteMany([command]);

    /// <summary>Throws when the file cannot be read, rather than rewrite it as if it were empty.</summary>
    public void DeleteMany(IEnumerable<BaseStateCommand> commands)
    {
        // Matches by Id, not by instance, since commands read back are new objects: with 1, 2, 3
        // stored, deleting 1 and 2 keeps 3. ExceptBy also yields an Id only once, so repeated Ids
        // collapse to the first.
        var kept = Read().ExceptBy(commands.Select(command => command.Id), command => command.Id);
        file.Replace([.. kept.Select(stateCommandSerializer.Serialize)]);
    }

    public void Delete(BaseStateCommand command) => DeleteMany([command]);

    public void Clear() => file.Replace([]);

    private List<BaseStateCommand> Read() =>
        file.Read(stateCommandSerializer.Deserialize, error => Log.Error($"Skipped an unreadable line of {FileName}: {error.Message}"));
}
