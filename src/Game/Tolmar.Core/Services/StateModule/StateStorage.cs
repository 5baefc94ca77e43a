using Services.Common;
using Tolmar.Common;
using Tolmar.SharedLatestModules.StateModule;
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Services.StateModule;

/// <summary>The one door for state commands: each is applied at once, then sent together with those still pending.</summary>
public class StateStorage
{
    // Held from reading the pending file until it has been rewritten, so batches leave one at a time and in order.
    private static SemaphoreSlim fileLock = new(1, 1);

    private readonly StateCommandLocalStorage stateCommandLocalStorage;
    private readonly StateCommandRemoteStorage stateCommandRemoteStorage;
    private readonly CommandHandler commandHandler;
    private readonly Serializer serializer = new();
    private readonly Logger logger = Logger.GetLogger<StateStorage>();

    static StateStorage() => Statics.OnReset(() => fileLock = new SemaphoreSlim(1, 1));

    public StateStorage(
        PlayerState state, StateCommandLocalStorage stateCommandLocalStorage, StateCommandRemoteStorage stateCommandRemoteStorage)
    {
        ArgumentNullException.ThrowIfNull(state);
        ArgumentNullException.ThrowIfNull(stateCommandLocalStorage);
        ArgumentNullException.ThrowIfNull(stateCommandRemoteStorage);
        this.stateCommandLocalStorage = stateCommandLocalStorage;
        this.stateCommandRemoteStorage = stateCommandRemoteStorage;
        commandHandler = CommandHandler.CreateInstance(state);
    }

    public void Handle(BaseStateCommand command)
    {
        logger.Info($"{command.GetType().FullName}: {serializer.Serialize(command)}");
        commandHandler.Handle(command);
        Write(command).Forget();
    }

    /// <summary>Sends without applying. If the send fails, the command waits in the file and travels with the next one.</summary>
    public Task Write(BaseStateCommand command)
    {
        KeepUntilSent(command);
        return Locked("Write state commands failed: ", async () =>
        {
            BaseStateCommand[] batch = [.. stateCommandLocalStorage.ReadMany().TakeWhile(older => older.Id != command.Id), command];
            await stateCommandRemoteStorage.WriteMany(batch);
            stateCommandLocalStorage.DeleteMany(batch);
        });
    }

    public Task Clear() => Locked("Clear state failed: ", () =>
    {
        stateCommandLocalStorage.Clear();
        return Task.CompletedTask;
    });

    private static async Task Locked(string failure, Func<Task> work)
    {
        var held = fileLock;
        await held.WaitAsync();
        try
        {
            await work();
        }
        catch (Exception error)
        {
            Log.Warning(failure + error.Message);
        }
        finally
        {
            held.Release();
        }
    }

    /// <summary>Stored before it waits for its turn, so that quitting while the backend is slow loses nothing.</summary>
    private void KeepUntilSent(BaseStateCommand command)
    {
        try
        {
            stateCommandLocalStorage.Write(command);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Store state command failed: " + error.Message);
        }
    }
}
