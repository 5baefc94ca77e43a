/*
 * Applies equipment commands to the state's list: a sync replaces it, a reward adds pieces, a
 * level raise changes one piece, and a rank raise trades the fused pieces for the received one.
 * Other commands, null included, match no case and change nothing.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;
using Tolmar.SharedLatestModules.StateModule.CommandHandlers.Base;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Tolmar.SharedLatestModules.StateModule.CommandHandlers;

public class EquipmentsCommandHandler : BaseCommandHandler
{
    public override void Handle(ProtectedState state, BaseStateCommand? command)
    {
        switch (command)
        {
            case EquipmentsSyncCommand sync:
                // The state takes over the command's own list, so later changes here show in the
                // command too.
                state.equipments = sync.equipments;
                break;
            case ReceiveRewardCommand receive:
                state.equipments.AddRange(
                    receive.reward.Equipments.Select(item => new EquipmentState { id = item.Id, name = item.Name, level = item.Level }));
                break;
            // An unknown id fails this guard and matches no later case.
            case RaiseLevelEquipmentCommand raise when Find(state, raise.equipmentId) is { } item:
                item.level++;
                break;
            case RaiseRankEquipmentCommand raise:
                Fuse(state, raise);
                break;
        }
    }

    private static void Fuse(ProtectedState state, RaiseRankEquipmentCommand command)
    {
        foreach (var fused in command.fusedEquipments)
        {
            // Matching goes by id, so the command may carry other objects than the list does; ids
            // not found are skipped.
            if (Find(state, fused.id) is { } item)
            {
                state.equipments.Remove(item);
            }
        }

        state.equipments.Add(command.receivedEquipment);
    }

    private static EquipmentState? Find(ProtectedState state, string id) => state.equipments.Find(item => item.id == id);
}
