/*
 * Names by dictionary key the hero whose level rises by one.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.Commands;

public class RaiseLevelHeroCommand : BaseStateCommand
{
    public string heroName = null!;
}
