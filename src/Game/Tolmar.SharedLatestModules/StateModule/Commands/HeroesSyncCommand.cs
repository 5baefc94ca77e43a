/*
 * Carries the whole hero dictionary that replaces the state's current one.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.Commands;

public class HeroesSyncCommand : BaseStateCommand
{
    public Dictionary<string, HeroState> heroes = null!;
}
