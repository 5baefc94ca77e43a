/*
 * Pairs the state with the command so that both fit OnNext's single parameter.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.CommandHandlers.Base;

public readonly record struct HandleArguments(ProtectedState State, BaseStateCommand? StateCommand);
