/*
 * Carries the amounts to subtract, given as positive numbers because the handler negates them.
 */
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.Commands;

public class SpendResourcesCommand : BaseStateCommand
{
    public StructuredResources resources = null!;
}
