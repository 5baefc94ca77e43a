namespace Tolmar.SharedLatestModules.CommonModule.Resources.Base;

/// <summary>An amount of one resource. Amounts are never clamped: a negative one subtracts when summed.</summary>
public abstract class BaseResource : IDeepCloneable<BaseResource>
{
    public ResourceType Type { get; set; }

    public int Amount { get; set; }

    public abstract BaseResource Clone();

    public void Increment(BaseResource other) => Amount += other.Amount;

    public void Decrement(BaseResource other) => Amount -= other.Amount;
}
