using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.SharedLatestModules.CommonModule.Resources.Comparers;

/// <summary>Two amounts are the same resource when their hero is the same.</summary>
public sealed class HeroStoneComparer : IEqualityComparer<HeroStoneResource>
{
    public bool Equals(HeroStoneResource? left, HeroStoneResource? right) => left?.HeroName == right?.HeroName;

    public int GetHashCode(HeroStoneResource value) => value.HeroName.GetHashCode(StringComparison.Ordinal);
}
