using Tolmar.SharedLatestModules.CommonModule.Resources.Base;

namespace Tolmar.SharedLatestModules.CommonModule.Resources.Types;

/// <summary>An amount of energy, coins, gems, keys or hero receipts.</summary>
public sealed class Resource : BaseResource
{
    public override Resource Clone() => new() { Type = Type, Amount = Amount };
}
