using Tolmar.SharedLatestModules;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.RewardModule;

namespace Tolmar.SharedVersionedModules.RewardModule;

/// <summary>Adds rolled rewards together, leaving the inputs as they were. Fuses are not carried over.</summary>
public static class ReceivedRewardUtility
{
    public static ReceivedReward Merge(IEnumerable<ReceivedReward> rewards) => rewards.Aggregate(new ReceivedReward(), AccumulateReward);

    public static ReceivedReward AccumulateReward(ReceivedReward memory, ReceivedReward current)
    {
        Assign(memory, current);
        return memory;
    }

    public static void Assign(ReceivedReward left, ReceivedReward right)
    {
        AssignConcreteSet(left.Resources, right.Resources);
        AssignConcreteSet(left.HeroStones, right.HeroStones);
        AssignConcreteSet(left.EquipmentReceipts, right.EquipmentReceipts);
        left.Equipments.UnionWith(right.Equipments);
        left.Consumables.UnionWith(right.Consumables);
    }

    public static void AssignConcreteSet<T>(ISet<T> left, IEnumerable<T> right)
        where T : BaseResource
    {
        foreach (var resource in right)
        {
            Add(left, (T)resource.Clone());
        }
    }

    /// <summary>Adds the amount to the element of the same key, or makes the resource that element.</summary>
    public static void Add<T>(ISet<T> set, T resource)
        where T : BaseResource
    {
        if (set.TryGetValue(resource, out var held))
        {
            held.Increment(resource);
        }
        else
        {
            set.Add(resource);
        }
    }
}
