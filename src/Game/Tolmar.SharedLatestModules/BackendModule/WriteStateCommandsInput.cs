/*
 * Wraps a batch of commands as the single argument of IStateController.WriteStateCommands.
 */
using Tolmar.SharedLatestModules.StateModule.Command;

namespace Tolmar.SharedLatestModules.BackendModule;

public readonly record struct WriteStateCommandsInput(IEnumerable<TranslationCommand> Commands);
