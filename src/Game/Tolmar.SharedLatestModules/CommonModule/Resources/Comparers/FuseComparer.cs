using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.SharedLatestModules.CommonModule.Resources.Comparers;

/// <summary>Two amounts are the same resource when their quality is the same.</summary>
public sealed class FuseComparer : IEqualityComparer<FuseResource>
{
    public bool Equals(FuseResource? left, FuseResource? right) => left?.Quality == right?.Quality;

    public int GetHashCode(FuseResource value) => (int)value.Quality;
}
