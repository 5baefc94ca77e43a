/*
 * Compares saved heroes by name, level, rating and open flag, and hashes the same four so that
 * equal records get equal hashes; a difference in another field does not count.
 */
using Tolmar.SharedLatestModules.StateModule;

namespace Tolmar.Battle;

/// <summary>Tells whether a saved hero changed.</summary>
public sealed class HeroStateEqualityComparer : IEqualityComparer<HeroState>
{
    public bool Equals(HeroState? x, HeroState? y) => ReferenceEquals(x, y) || (x != null && y != null && x.GetType() == y.GetType()
        && (x.name, x.level, x.rating, x.isOpen) == (y.name, y.level, y.rating, y.isOpen));

    public int GetHashCode(HeroState hero) =>
        unchecked(((((((hero.name?.GetHashCode() ?? 0) * 397) ^ hero.level) * 397) ^ hero.rating) * 397) ^ hero.isOpen.GetHashCode());
}
