namespace Level;

/// <summary>The worlds of the campaign, in play order.</summary>
public enum WorldType
{
    Forest = 0,
    Cemetery = 1,
    Suburb = 2,
    Lava = 3,
    Winter = 4,
    Aqua = 5,
    Nightmare = 6,
}
