/*
 * Builds a command holding the player's resources, for StateSynchronization to send once.
 */
using Services.StateModule.StateSynchronizations.Base;
using Tolmar.SharedLatestModules.StateModule.Command.Base;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Services.StateModule.StateSynchronizations.Synchronizations;

public class ResourcesSynchronization : BaseStateSynchronization
{
    public override string Name => "ResourcesSynchronization";

    /// <summary>
    /// Copied deeply because the counters are dictionaries that a shallow copy would share.
    /// </summary>
    public override BaseStateCommand Apply(PlayerState state) =>
        new ResourcesSyncCommand { resources = state.resources.DeepCopy() };
}
