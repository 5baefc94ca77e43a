/*
 * Represents each kind of amount as a class that hands its base a value and a lambda saying where
 * to write it. DefaultManager folds such records into one ResourcesChange through Apply.
 */
namespace Tolmar.GameResources;

public abstract class ResourceInt(int value, Action<ResourcesChange, int> write) : IResourceRecord
{
    public ResourcesChange Apply(ResourcesChange change)
    {
        // Changes the instance it was given, which lets the fold pass one object along.
        write(change, value);
        return change;
    }
}

public class ResourceCoin(int value) : ResourceInt(value, (change, amount) => change.Coins = amount);

public class ResourceEnergy(int value) : ResourceInt(value, (change, amount) => change.Energy = amount);

public class ResourceGem(int value) : ResourceInt(value, (change, amount) => change.Gems = amount);

public class ResourceKey(int value) : ResourceInt(value, (change, amount) => change.Keys = amount);

public class ResourceHeroReceipt(int value) : ResourceInt(value, (change, amount) => change.HeroReceipts = amount);

/// <summary>
/// The hero's name is the key, so records for different heroes stand side by side while a second
/// one for the same hero overwrites the first.
/// </summary>
public class ResourcePart(string heroName, int value) : ResourceInt(value, (change, amount) => change.Parts[heroName] = amount);

public class ResourceReceipt(string kind, int value) : ResourceInt(value, (change, amount) => change.Receipts[kind] = amount);
