using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.SharedLatestModules.CommonModule.Resources.Comparers;

/// <summary>Two amounts are the same resource when their kind is the same.</summary>
public sealed class ResourceComparer : IEqualityComparer<Resource>
{
    public bool Equals(Resource? left, Resource? right) => left?.Type == right?.Type;

    public int GetHashCode(Resource value) => (int)value.Type;
}
