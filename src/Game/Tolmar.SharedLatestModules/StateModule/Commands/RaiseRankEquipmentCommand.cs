/*
 * Trades the fused equipments, matched by id, for one received equipment added as given.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.Commands;

public class RaiseRankEquipmentCommand : BaseStateCommand
{
    public EquipmentState[] fusedEquipments = null!;
    public EquipmentState receivedEquipment = null!;
}
