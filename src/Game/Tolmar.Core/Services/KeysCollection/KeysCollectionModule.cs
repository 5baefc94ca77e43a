using Environment;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tools;
using UI.Main.LootAnimator;

namespace Services.KeysCollection;

/// <summary>
/// Keys fill a bar toward the next chest of a cycle. A full bar buys that chest into a queue, as long as an empty slot
/// waits for it; keys beyond a full bar are lost.
/// </summary>
public class KeysCollectionModule(FloatVariable keysVariable, GameSettings gameSettings, PlayerState playerState)
{
    /// <summary>Stands for the bar itself where <see cref="Flush"/> gives a place in the queue.</summary>
    public const int FromBar = -1;

    private readonly GameSettings.LootBoxCycleItem[] cycle = gameSettings.data.lootBoxCycle;
    private readonly LootboxCycleData data = playerState.lootboxCycleData;

    public GameSettings.LootBoxCycleItem CurrentCycleItem => cycle.ElementAtOrDefault(data.currentLootboxCycleIndex) ?? new();
    public string CurrentLootbox => CurrentCycleItem.lootBoxId;
    public int CurrentMaxAmount => CurrentCycleItem.keyCount;
    public int CurrentAmount => (int)keysVariable.Value;
    public List<LootBoxCycleItemData> CollectedLootboxes => data.collectedLootboxes;

    private static ChestSlotsModule Chests => GameServices.Instance.chestSlotsModule;

    /// <summary>The result counts the keys credited, before the chests they bought are paid for.</summary>
    public RewardApplyResult Add(int amount)
    {
        SkipRemovedEntry();
        var held = CurrentAmount;
        var (bar, total) = (held, held + amount);
        var freeSlots = Chests.GetEmptySlots().Count;
        List<KeyCollectionSequence> plan = [];
        while (total >= CurrentMaxAmount && CollectedLootboxes.Count < freeSlots)
        {
            var step = QueueCurrentChest(bar);
            plan.Add(step);
            total -= step.max;
            bar = 0;
        }

        var prices = plan.ConvertAll(step => step.max);
        var final = Math.Clamp(total, 0, CurrentMaxAmount);
        plan.Add(new KeyCollectionSequence { from = bar, to = final, max = CurrentMaxAmount, particlesCount = total - bar });
        KeyLootAnimator.sequence = plan;

        var credited = final + prices.Sum() - held;
        Runtime.StateActions.ResourceAction.ReceiveResources(Keys(credited));
        prices.ForEach(Spend);
        return new RewardApplyResult(credited, 0);
    }

    /// <summary>Puts the queued chests, newest first, and then the chest of a full bar into the empty slots.</summary>
    public List<(int QueueIndex, int SlotIndex)> Flush()
    {
        SkipRemovedEntry();
        List<(int, int)> placed = [];
        while (CollectedLootboxes is [.., var newest] && Chests.GetEmptySlots() is [var slot, ..])
        {
            Place(newest.name, newest.price, slot);
            CollectedLootboxes.RemoveAt(CollectedLootboxes.Count - 1);
            placed.Add((CollectedLootboxes.Count, slot));
        }

        if (CurrentAmount == CurrentMaxAmount && Chests.GetEmptySlots() is [var lastSlot, ..])
        {
            var price = CurrentMaxAmount;
            Place(CurrentLootbox, price, lastSlot);
            data.currentLootboxCycleIndex = GetNextLootboxIndex();
            placed.Add((FromBar, lastSlot));
            Spend(price);
        }

        return placed;
    }

    /// <summary>One-time entries are taken on the first pass only.</summary>
    public int GetNextLootboxIndex()
    {
        var next = data.currentLootboxCycleIndex + 1;
        return next < cycle.Length
            ? next
            : Enumerable.Range(next, cycle.Length).Select(index => index % cycle.Length).First(CanSelectLootboxAtIndex);
    }

    public bool CanSelectLootboxAtIndex(int index) => !cycle[index].isOneTime;

    // New settings may shorten the cycle below the saved position, whose empty entry would queue a nameless chest for free.
    private void SkipRemovedEntry()
    {
        if (data.currentLootboxCycleIndex >= cycle.Length)
        {
            data.currentLootboxCycleIndex = GetNextLootboxIndex();
        }
    }

    private KeyCollectionSequence QueueCurrentChest(int bar)
    {
        var (name, price) = (CurrentLootbox, CurrentMaxAmount);
        CollectedLootboxes.Add(new LootBoxCycleItemData { name = name, price = price });
        data.currentLootboxCycleIndex = GetNextLootboxIndex();
        return new KeyCollectionSequence
        {
            from = bar,
            to = price,
            max = price,
            particlesCount = price - bar,
            addedLootboxName = name,
            addedLootboxQueueIndex = CollectedLootboxes.Count - 1,
            nextLootboxName = CurrentLootbox,
        };
    }

    private static void Place(string rootName, int price, int slot)
    {
        Chests.Slots[slot].IntentFill(rootName);
        Runtime.Statistics.rememberChestPrice(slot, price);
    }

    private static void Spend(int keys) => Runtime.StateActions.ResourceAction.SpendResources(Keys(keys));

    private static BaseResource[] Keys(int amount) => [new Resource { Type = ResourceType.Key, Amount = amount }];
}
