/*
 * Feeds keys to the module returned by Runtime.KeysCollectionModule and publishes the flush event,
 * logging the amount, the cycle position and the queued chests after each, so that a change in the
 * cycle can be read off the log.
 */
namespace Services.KeysCollection;

/// <summary>Drives the key cycle from a development scene and logs its state.</summary>
public class KeysCollectionTest : Component
{
    public void AddKeys(int amount)
    {
        Log.Info($"ADDED {Runtime.KeysCollectionModule.Add(amount).Added}");
        LogState();
    }

    public void Collect()
    {
        // Flush is not called from here: the log shows whatever the event's subscribers had done
        // by the time Publish returned.
        Runtime.EventService.Meta.OnKeyFlushStart.Publish();
        LogState();
    }

    public void AddAndCollect()
    {
        AddKeys(200);
        Collect();
    }

    private static void LogState()
    {
        var keys = Runtime.KeysCollectionModule;
        var position = Runtime.PlayerState.lootboxCycleData.currentLootboxCycleIndex;
        var queue = string.Concat(keys.CollectedLootboxes.Select((chest, index) => $"{index} {chest.name} | \n"));
        Log.Info($"CUR {keys.CurrentAmount} OF {keys.CurrentMaxAmount} FOR {keys.CurrentLootbox} | {position}\n{queue}-------");
    }
}
