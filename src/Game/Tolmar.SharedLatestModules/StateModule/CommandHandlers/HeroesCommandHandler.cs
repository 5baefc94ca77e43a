/*
 * Replaces the hero dictionary on a sync, and otherwise raises one hero's level or rating by one
 * in place.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;
using Tolmar.SharedLatestModules.StateModule.CommandHandlers.Base;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Tolmar.SharedLatestModules.StateModule.CommandHandlers;

public class HeroesCommandHandler : BaseCommandHandler
{
    public override void Handle(ProtectedState state, BaseStateCommand? command)
    {
        switch (command)
        {
            case HeroesSyncCommand sync:
                state.heroes = sync.heroes;
                break;
            case RaiseLevelHeroCommand raise:
                // The hero must be in the dictionary: the indexer throws KeyNotFoundException for
                // an unknown name, whereas the equipments handler skips unknown ids.
                state.heroes[raise.heroName].level++;
                break;
            case RaiseRankHeroCommand raise:
                state.heroes[raise.heroName].rating++;
                break;
        }
    }
}
