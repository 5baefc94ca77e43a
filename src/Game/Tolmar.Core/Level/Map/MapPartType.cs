namespace Level;

/// <summary>Where a building block of a generated map goes.</summary>
public enum MapPartType
{
    Start = 0,
    Middle = 1,
    Left = 2,
    Right = 3,
    End = 4,
}
