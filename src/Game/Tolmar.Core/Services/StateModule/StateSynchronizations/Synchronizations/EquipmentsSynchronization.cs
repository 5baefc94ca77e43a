/*
 * Builds a command holding the player's whole equipment list, for StateSynchronization to send
 * once.
 */
using Services.StateModule.StateSynchronizations.Base;
using Tolmar.SharedLatestModules.StateModule.Command.Base;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Services.StateModule.StateSynchronizations.Synchronizations;

public class EquipmentsSynchronization : BaseStateSynchronization
{
    public override string Name => "EquipmentsSynchronization";

    /// <summary>
    /// A new list of clones, so items later added to or removed from the state do not alter the
    /// waiting command.
    /// </summary>
    public override BaseStateCommand Apply(PlayerState state) =>
        new EquipmentsSyncCommand { equipments = state.equipments.ConvertAll(item => item.Clone()) };
}
