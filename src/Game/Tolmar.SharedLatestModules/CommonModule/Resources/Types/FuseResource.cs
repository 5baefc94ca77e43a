/*
 * Ties an amount to a quality, the key by which fuses are summed and compared.
 */
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;

namespace Tolmar.SharedLatestModules.CommonModule.Resources.Types;

/// <summary>An amount of fuse material of one quality.</summary>
public sealed class FuseResource : BaseResource
{
    /// <summary>
    /// Presets Type, so callers set just Quality and Amount.
    /// </summary>
    public FuseResource() => Type = ResourceType.Fuse;

    public Quality Quality { get; set; }

    public override FuseResource Clone() => new() { Type = Type, Amount = Amount, Quality = Quality };
}
