namespace Tolmar.Domain;

/// <summary>Whose level list and progress are in use.</summary>
public enum GameMode
{
    Default = 0,
    Hard = 1,
    Testing = 2,
    HeroRun = 3,
}
