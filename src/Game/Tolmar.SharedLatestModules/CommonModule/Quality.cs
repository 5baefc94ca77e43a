namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>The grade of a hero or an item. The numbers are sent to the backend.</summary>
public enum Quality
{
    Common = 0,
    Rare = 1,
    Epic = 2,
}
