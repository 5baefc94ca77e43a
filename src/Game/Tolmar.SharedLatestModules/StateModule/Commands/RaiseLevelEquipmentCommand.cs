/*
 * Names by id the equipment whose level rises by one.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.Commands;

public class RaiseLevelEquipmentCommand : BaseStateCommand
{
    public string equipmentId = null!;
}
