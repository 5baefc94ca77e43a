namespace Engine;

/// <summary>The fixed virtual screen that the window letterboxes. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 2350;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);
}
