/*
 * Holds one hero's progress; a memberwise clone is independent because the fields are values or
 * immutable strings.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.SharedLatestModules.StateModule;

/// <summary>The player's progress with one hero.</summary>
public class HeroState : IDeepCloneable<HeroState>
{
    public string name = null!;
    public int level = 1;
    public int rating;
    public bool isOpen;

    public HeroState Clone() => (HeroState)MemberwiseClone();
}
