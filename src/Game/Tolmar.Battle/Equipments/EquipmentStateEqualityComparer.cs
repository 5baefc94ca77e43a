/*
 * Compares item states by runtime type, id, name, level, rating and fuse points, so two separate
 * objects with the same content count as unchanged.
 */
using Tolmar.SharedLatestModules.StateModule;

namespace Tolmar.Battle;

/// <summary>Tells whether a saved item changed.</summary>
public sealed class EquipmentStateEqualityComparer : IEqualityComparer<EquipmentState>
{
    public bool Equals(EquipmentState? x, EquipmentState? y) => ReferenceEquals(x, y) || (x != null && y != null && x.GetType() == y.GetType()
        && (x.id, x.name, x.level, x.rating, x.fusePoints) == (y.id, y.name, y.level, y.rating, y.fusePoints));

    public int GetHashCode(EquipmentState item)
    {
        // The same five fields feed the hash, so equal states hash alike; overflow simply wraps.
        unchecked
        {
            var hash = (item.id?.GetHashCode() ?? 0) * 397;
            hash = (hash ^ (item.name?.GetHashCode() ?? 0)) * 397;
            hash = (hash ^ item.level) * 397;
            hash = (hash ^ item.rating) * 397;
            return hash ^ item.fusePoints;
        }
    }
}
