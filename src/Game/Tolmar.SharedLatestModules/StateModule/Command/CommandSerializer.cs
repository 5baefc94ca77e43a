/*
 * Wraps each state command in an envelope with its id, class name and serialized content, and uses
 * the name to pick the class when reading. Writing goes through BeforeSerialization and reading
 * through AfterDeserialization; Serialize and Deserialize add the step between envelope and text.
 * Registration must come before reading, and CreateInstance does it for the listed commands.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule.Command.Base;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Tolmar.SharedLatestModules.StateModule.Command;

/// <summary>Turns commands into envelopes and back. Only registered command classes can be read.</summary>
public class CommandSerializer
{
    private readonly ISerializer serializer;
    private readonly Dictionary<string, Type> commands = [];

    public CommandSerializer(ISerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(serializer);
        this.serializer = serializer;
    }

    /// <summary>
    /// A new command class has to be added here to be readable from an instance made this way; the
    /// public constructor registers nothing.
    /// </summary>
    public static CommandSerializer CreateInstance(ISerializer serializer)
    {
        var instance = new CommandSerializer(serializer);
        instance.RegisterCommand<ResourcesSyncCommand>();
        instance.RegisterCommand<HeroesSyncCommand>();
        instance.RegisterCommand<EquipmentsSyncCommand>();
        instance.RegisterCommand<ReceiveResourcesCommand>();
        instance.RegisterCommand<SpendResourcesCommand>();
        instance.RegisterCommand<ReceiveRewardCommand>();
        instance.RegisterCommand<RaiseLevelEquipmentCommand>();
        instance.RegisterCommand<RaiseRankEquipmentCommand>();
        instance.RegisterCommand<RaiseLevelHeroCommand>();
        instance.RegisterCommand<RaiseRankHeroCommand>();
        instance.RegisterCommand<EnergyRecoveryCommand>();
        return instance;
    }

    /// <summary>
    /// The key is the class name without its namespace, so a second class of the same name replaces
    /// the first, and renaming a class makes envelopes with the old name unreadable.
    /// </summary>
    public void RegisterCommand<T>() where T : BaseStateCommand => commands[typeof(T).Name] = typeof(T);

    /// <summary>
    /// Passes the runtime type so that the fields of the derived class are written, not just those
    /// of the base. Registration isn't checked on this side.
    /// </summary>
    public TranslationCommand BeforeSerialization(BaseStateCommand command) => new()
    {
        Id = command.Id,
        Name = command.GetType().Name,
        Content = serializer.Serialize(command, command.GetType()),
    };

    public TranslationCommand[] BeforeSerialization(IEnumerable<BaseStateCommand> batch) => [.. batch.Select(BeforeSerialization)];

    public BaseStateCommand AfterDeserialization(TranslationCommand envelope)
    {
        // The fallback avoids the exception a dictionary throws for a null key, so a missing name
        // is reported like an unknown one.
        if (!commands.TryGetValue(envelope.Name ?? "", out var type))
        {
            throw new AggregateException($"Command '{envelope.Name}' not found");
        }

        // The command's Id comes from the content; the envelope's own Id is not read. A null
        // result ends in the same exception as a wrong type.
        return serializer.Deserialize(envelope.Content, type) as BaseStateCommand
            ?? throw new InvalidCastException($"The content of '{envelope.Name}' is not a state command");
    }

    /// <summary>
    /// One unreadable envelope makes the whole batch throw.
    /// </summary>
    public BaseStateCommand[] AfterDeserialization(IEnumerable<TranslationCommand> envelopes) =>
        [.. envelopes.Select(AfterDeserialization)];

    public string Serialize(BaseStateCommand command) => serializer.Serialize(BeforeSerialization(command));

    public BaseStateCommand Deserialize(string text) =>
        AfterDeserialization(serializer.Deserialize<TranslationCommand>(text) ?? throw new FormatException("The text holds no command"));
}
