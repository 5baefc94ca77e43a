namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>The roster of heroes. Saves key heroes by these names.</summary>
public enum HeroName
{
    Auriel = 0,
    Claus = 1,
    Hodari = 2,
    Ignis = 3,
    Mari = 4,
    Pirate = 5,
}
