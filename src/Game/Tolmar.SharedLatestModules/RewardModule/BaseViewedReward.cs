/*
 * Gives preview lines a typed copy operation and small interfaces, so code can handle an amount or
 * a subject without knowing the concrete class. Fixed and ranged lines implement the same subject
 * interfaces and differ in INumericSpecification or IRangeSpecification.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;

namespace Tolmar.SharedLatestModules.RewardModule;

/// <summary>One line of a preview. The interfaces below say how much it gives and of what.</summary>
public abstract class BaseViewedReward<T>
    where T : BaseViewedReward<T>
{
    /// <summary>
    /// A shallow copy is enough while lines hold just numbers, enums and strings. The cast works
    /// because each line class passes itself as T.
    /// </summary>
    public T Clone() => (T)MemberwiseClone();
}

public interface IRangeSpecification
{
    int AmountMin { get; set; }
    int AmountMax { get; set; }
}

public interface INumericSpecification
{
    int Amount { get; set; }
}

public interface IResource
{
    ResourceType? Type { get; set; }
}

public interface IHeroStone
{
    string? HeroName { get; set; }
    Quality? HeroQuality { get; set; }
}

public interface IEquipmentReceipt
{
    EquipmentType? EquipmentType { get; set; }
}

public interface IEquipment
{
    string? Name { get; set; }
    EquipmentType? Type { get; set; }
    Quality? Quality { get; set; }
    int? Level { get; set; }
}

public interface IConsumable
{
    string? Name { get; set; }
}

public interface IChest
{
    string? Name { get; set; }
}

public interface IFuseResource
{
    Quality? Quality { get; set; }
}
