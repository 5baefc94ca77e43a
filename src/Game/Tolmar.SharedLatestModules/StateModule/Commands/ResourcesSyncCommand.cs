/*
 * Carries the counters object that replaces the state's current one.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.Commands;

public class ResourcesSyncCommand : BaseStateCommand
{
    public ResourcesState resources = null!;
}
