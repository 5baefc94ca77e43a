/*
 * Builds a command holding all of the player's heroes, for StateSynchronization to send once.
 */
using Services.StateModule.StateSynchronizations.Base;
using Tolmar.SharedLatestModules.StateModule.Command.Base;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Services.StateModule.StateSynchronizations.Synchronizations;

public class HeroesSynchronization : BaseStateSynchronization
{
    public override string Name => "HeroesSynchronization";

    /// <summary>
    /// A new dictionary under the same names with cloned heroes, so later additions to the state do
    /// not reach the command.
    /// </summary>
    public override BaseStateCommand Apply(PlayerState state) =>
        new HeroesSyncCommand { heroes = state.heroes.ToDictionary(pair => pair.Key, pair => pair.Value.Clone()) };
}
