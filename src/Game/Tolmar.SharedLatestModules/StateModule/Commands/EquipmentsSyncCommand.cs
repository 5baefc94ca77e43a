/*
 * Carries the whole equipment list that replaces the state's current one.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.Commands;

public class EquipmentsSyncCommand : BaseStateCommand
{
    public List<EquipmentState> equipments = null!;
}
