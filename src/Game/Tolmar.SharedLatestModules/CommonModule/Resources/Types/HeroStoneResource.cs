/*
 * Ties an amount to a hero's name, the key by which stones are summed.
 */
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;

namespace Tolmar.SharedLatestModules.CommonModule.Resources.Types;

/// <summary>An amount of one hero's stones.</summary>
public sealed class HeroStoneResource : BaseResource
{
    public HeroStoneResource() => Type = ResourceType.HeroStone;

    /// <summary>
    /// Compared by exact, case-sensitive text when stones are merged or looked up.
    /// </summary>
    public string HeroName { get; set; } = "";

    public override HeroStoneResource Clone() => new() { Type = Type, Amount = Amount, HeroName = HeroName };
}
