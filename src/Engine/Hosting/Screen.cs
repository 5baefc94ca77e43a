namespace Engine;

/// <summary>
/// The virtual screen that the window letterboxes, its origin at the bottom left. Its size is the game's own: the game gives it with
/// <see cref="Define"/> before a host starts, and asking for it before then fails.
/// </summary>
public static class Screen
{
    // Given once for the whole process, like the layers' names, so a host's reset leaves it.
    private static readonly int[] Given = [0, 0];

    public static int Width => Defined[0];

    public static int Height => Defined[1];

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);

    private static int[] Defined =>
        Given[0] > 0 ? Given : throw new InvalidOperationException("The game has not given the screen its size: call Screen.Define first");

    /// <summary>Sets the size for the whole process; every host draws and lays out on it.</summary>
    public static void Define(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Given[0], Given[1]) = (width, height);
    }
}
