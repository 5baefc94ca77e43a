/*
 * Hands a reward to the StateStorage as a command, publishes the changed resources and equipment,
 * and then extends the list of unseen items.
 */
using Services.StateModule;
using Tolmar.SharedLatestModules.RewardModule;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Data.StateActions;

/// <summary>Gives the player a rolled reward and notes its items as unseen.</summary>
public class RewardActions(PlayerState state, ReactiveState reactiveState, StateStorage stateStorage)
{
    public void ReceiveReward(ReceivedReward reward)
    {
        stateStorage.Handle(new ReceiveRewardCommand { reward = reward });
        reactiveState.ResourcesSubject.OnNext(state.resources);
        reactiveState.EquipmentsSubject.OnNext([.. state.equipments]);

        var unseen = state.heroScreen.unseenEquipment;
        // A reward without items, or with one that is already listed, leaves the unseen list as it
        // is and pushes nothing.
        if (reward.Equipments.Count == 0 || reward.Equipments.Any(item => unseen.Any(entry => entry.id == item.Id)))
        {
            return;
        }

        var added = reward.Equipments.Select(item =>
            new UnseenEquipmentEntry { id = item.Id, type = Runtime.BattleModule.EquipmentMetaInfo(item.Name).equipmentType });
        // Builds a new list with the new items at the end instead of changing the old one.
        state.heroScreen.unseenEquipment = [.. unseen, .. added];
        reactiveState.UnseenEquipmentSubject.OnNext(state.heroScreen.unseenEquipment);
    }
}
