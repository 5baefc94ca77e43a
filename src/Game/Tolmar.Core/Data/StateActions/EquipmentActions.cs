using Services.Stats;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.StateModule;

namespace Data.StateActions;

/// <summary>Equips, raises and fuses items. A paid action answers false, and changes nothing, when it was not paid.</summary>
public class EquipmentActions(PlayerState state, ReactiveState reactiveState, ResourceAction resourceAction)
{
    private readonly PlayerState state = state ?? throw new ArgumentNullException(nameof(state));
    private readonly ReactiveState reactiveState = reactiveState ?? throw new ArgumentNullException(nameof(reactiveState));
    private readonly ResourceAction resourceAction = resourceAction ?? throw new ArgumentNullException(nameof(resourceAction));

    public void Equip(EquipmentType type, string? id)
    {
        state.equipmentSlots[type] = id;
        reactiveState.EquipmentSlotsSubject.OnNext(state.equipmentSlots);
    }

    public void Unequip(EquipmentType type) => Equip(type, null);

    public void UpgradeLevel(string name, int level, BaseResource[] spendResources) =>
        UpgradeLevelAsync(name, level, spendResources).Forget();

    /// <param name="level">The new level, not an increment.</param>
    public async Task<bool> UpgradeLevelAsync(string id, int level, BaseResource[] spendResources)
    {
        if (!await UpgradePayment.ForItem(spendResources))
        {
            return false;
        }

        // The report reads the item from the rules, which learn of the change through the push.
        Item(id).level = level;
        PushEquipment();
        Runtime.Statistics.ReportItemUpgrade(id, UpgradeType.level, spendResources, null);
        PushEquipment();
        state.statisticData.gearUpgradeCount++;
        return true;
    }

    /// <param name="name">The id of the item that the others are fused into.</param>
    public async Task<bool> UpgradeRating(

            string name,
            int rating,
            BaseResource[] spendResources,
            string[] fusedEquipments,
            int remainedFusePoints,
            BaseResource[] receiveResources)
    {
        if (!await UpgradePayment.ForItem(spendResources))
        {
            return false;
        }

        // Both reports describe the fused items, so those are removed only afterwards.
        Runtime.Statistics.ReportItemEnd(fusedEquipments);
        var item = Item(name);
        (item.rating, item.fusePoints) = (rating, remainedFusePoints);
        PushEquipment();
        Runtime.Statistics.ReportItemUpgrade(name, UpgradeType.rank, spendResources, fusedEquipments);

        state.equipments.RemoveAll(owned => fusedEquipments.Contains(owned.id));
        PushEquipment();
        ForgetUnseen(fusedEquipments);
        resourceAction.ReceiveResources(receiveResources);
        state.statisticData.gearFuseCount++;
        return true;
    }

    public void MarkAsSeen(string equipmentId) => ForgetUnseen([equipmentId]);

    private void ForgetUnseen(string[] ids)
    {
        state.heroScreen.unseenEquipment = [.. state.heroScreen.unseenEquipment.Where(entry => !ids.Contains(entry.id))];
        reactiveState.UnseenEquipmentSubject.OnNext(state.heroScreen.unseenEquipment);
    }

    private EquipmentState Item(string id) => state.equipments.First(item => item.id == id);

    private void PushEquipment() => reactiveState.EquipmentsSubject.OnNext([.. state.equipments]);
}
