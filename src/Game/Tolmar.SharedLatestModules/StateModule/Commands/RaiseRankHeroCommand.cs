/*
 * Names by dictionary key the hero whose rating rises by one.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.Commands;

public class RaiseRankHeroCommand : BaseStateCommand
{
    public string heroName = null!;
}
