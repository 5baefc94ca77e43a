/*
 * Applies resource commands to the state's counters. Receiving, spending and rewards share one
 * path through Add, where the sign decides the direction and each kind of resource goes to its own
 * counter or dictionary. A sync replaces the counters as a whole, and energy recovery changes the
 * energy directly. Commands of other kinds change nothing.
 */
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.StateModule.Command.Base;
using Tolmar.SharedLatestModules.StateModule.CommandHandlers.Base;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Tolmar.SharedLatestModules.StateModule.CommandHandlers;

/// <summary>Moves the resource counters. Whoever spends has checked the price: a counter may go below zero here.</summary>
public class ResourcesCommandHandler : BaseCommandHandler
{
    public override void Handle(ProtectedState state, BaseStateCommand? command)
    {
        switch (command)
        {
            case ResourcesSyncCommand sync:
                // The state now holds the command's own object, so later additions change that
                // object as well.
                state.resources = sync.resources;
                break;
            case ReceiveResourcesCommand { resources: var amounts }:
                Add(state.resources, +1, amounts.Resources, amounts.EquipmentReceipts, amounts.HeroStones, amounts.Fuses);
                break;
            case SpendResourcesCommand { resources: var amounts }:
                // Amounts come in positive and the sign turns them: spending 30 coins adds -30, so
                // 100 becomes 70.
                Add(state.resources, -1, amounts.Resources, amounts.EquipmentReceipts, amounts.HeroStones, amounts.Fuses);
                break;
            case ReceiveRewardCommand { reward: var reward }:
                // Only the reward's countable parts are added here; its equipments are added by
                // EquipmentsCommandHandler from the same command.
                Add(state.resources, +1, reward.Resources, reward.EquipmentReceipts, reward.HeroStones, reward.Fuses);
                break;
            case EnergyRecoveryCommand recovery:
                state.resources.energy += recovery.Energy;
                break;
        }
    }

    private static void Add(
        ResourcesState counters,
        int sign,
        IEnumerable<Resource> plain,
        IEnumerable<EquipmentReceiptResource> receipts,
        IEnumerable<HeroStoneResource> stones,
        IEnumerable<FuseResource> fuses)
    {
        foreach (var resource in plain)
        {
            AddPlain(counters, resource.Type, sign * resource.Amount);
        }

        foreach (var receipt in receipts)
        {
            // The key must already be present, here and in the two loops below: += reads the old
            // value first and throws KeyNotFoundException when there is none. Amounts added before
            // that point stay applied.
            counters.equipmentsReceipts[receipt.EquipmentType] += sign * receipt.Amount;
        }

        foreach (var stone in stones)
        {
            counters.heroStones[stone.HeroName] += sign * stone.Amount;
        }

        foreach (var fuse in fuses)
        {
            counters.fuses[fuse.Quality] += sign * fuse.Amount;
        }
    }

    private static void AddPlain(ResourcesState counters, ResourceType type, int amount)
    {
        // A type without a case leaves the counters as they are.
        switch (type)
        {
            case ResourceType.Energy:
                counters.energy += amount;
                break;
            case ResourceType.Coin:
                counters.coins += amount;
                break;
            case ResourceType.Gem:
                counters.gems += amount;
                break;
            case ResourceType.Key:
                counters.keys += amount;
                break;
            case ResourceType.HeroReceipt:
                counters.heroReceipts += amount;
                break;
        }
    }
}
